using Engine.Audio;
using Engine.Core;
using Engine.UI;
using Vka.Model;
using Vka.Session.Voice;

namespace Vka.Panels.Calls;

/// <summary>
/// Shows a call made up from the voice packs in a recorded-call player: each line as a bubble of
/// the player's subtitles (voice A on the left, B on the right) and the speaking voice on its
/// spectrum. The voice packs and noises are loaded on the first call.
/// </summary>
public sealed class QzPhoneCallView : Behaviour
{
    public const string PackA = "a", PackB = "b";
    public static readonly string[] Noises = ["line", "street", "room"];

    public QzPhoneCall? phoneCall;
    /// <summary>Its bubble templates, container and scroll view take the lines.</summary>
    public QzSubtitles? subtitles;
    public AudioSpectrumBars? spectrum;
    public SceneObject? backgroundImage;

    /// <summary>The call with its sources, its mixer and this view, on a new child of the player.</summary>
    public static QzPhoneCallView Build(QzVoicePlayer player)
    {
        var root = new SceneObject("MadeUpCall", player.SceneObject);
        var view = root.AddComponent<QzPhoneCallView>();
        var call = root.AddComponent<QzPhoneCall>();
        call.mixer = new AudioMixer("Call line").AddDistortion().AddHighPass();
        call.voiceA = Source(root, "Voice A", call.mixer);
        call.voiceB = Source(root, "Voice B", call.mixer);
        call.backgroundNoise = Source(root, "Noise", null);
        view.phoneCall = call;
        view.subtitles = player.SceneObject.GetComponent<QzSubtitles>();
        view.spectrum = player.voiceSpectrumBgr;
        view.backgroundImage = player.backgroundImage;
        call.LineStarted += view.AddBubble;
        return view;
    }

    private static AudioSource Source(SceneObject parent, string name, AudioMixer? mixer)
    {
        var source = new SceneObject(name, parent).AddComponent<AudioSource>();
        source.OutputMixer = mixer;
        return source;
    }

    public bool IsPlaying => phoneCall is { isPlaying: true };

    public void Play()
    {
        if (phoneCall == null) return;
        LoadContent(phoneCall);
        Clear();
        backgroundImage?.SetActive(true);
        if (spectrum != null) spectrum.Enabled = true;
        phoneCall.Play();
    }

    public void Stop()
    {
        if (phoneCall == null || !phoneCall.isPlaying) return;
        phoneCall.Stop();
        if (spectrum != null) spectrum.Enabled = false;
        backgroundImage?.SetActive(false);
    }

    protected override void Update()
    {
        if (spectrum != null && phoneCall is { isPlaying: true, Speaking: { } voice }) spectrum.Source = voice;
    }

    private static void LoadContent(QzPhoneCall call)
    {
        call.voicePackA ??= QzPhoneCall.LoadPack(call.SceneObject, PackA);
        call.voicePackB ??= QzPhoneCall.LoadPack(call.SceneObject, PackB);
        if (call.backgroundSounds.Count > 0) return;
        foreach (string name in Noises)
        {
            var clip = Resources.Load<AudioClip>("Audio/CallNoise/" + name);
            if (clip != null) call.backgroundSounds.Add(clip);
            else DevLog.Warning($"[Panels] no call noise \"Audio/CallNoise/{name}\"");
        }
    }

    private void Clear()
    {
        if (subtitles?.content == null) return;
        foreach (var bubble in subtitles.content.Children.ToList()) bubble.Destroy();
    }

    private void AddBubble(bool voiceA, QzDialogLine line)
    {
        var template = voiceA ? subtitles?.leftBubble : subtitles?.rightBubble;
        var content = subtitles?.content;
        if (template == null || content == null) return;
        var bubble = SceneObject.Instantiate(template, content);
        bubble.SetActive(true);
        var label = bubble.GetComponentInChildren<Label>();
        if (label != null) label.Text = QzSubtitles.Translate(line.text);
        subtitles!.scrollRect?.ScrollToBottom();
    }
}
