using Engine.Audio;
using Engine.Core;
using Vka.Session.Voice;

namespace Vka.Panels.Calls;

/// <summary>
/// A call made up from two voice packs: ten stock phrases in the order of the template, voice A
/// on the even slots and voice B on the odd ones, over a background noise and through a mixer
/// that roughens the line. Lines wait for each other, so no two overlap. Runs on real time:
/// the panel that plays it holds the game paused.
/// </summary>
public sealed class QzPhoneCall : Behaviour
{
    public const float MinDistortion = 0.2f, MaxDistortion = 0.8f, MinCutoff = 200, MaxCutoff = 1100;
    public const float MinGap = 0.2f, MaxGap = 0.5f, MinPitch = 0.9f, MaxPitch = 1.1f, MinNoisePitch = 0.8f, MaxNoisePitch = 1.1f;

    public static readonly QzVoiceSample[] DialogTemplate =
    [
        QzVoiceSample.GREETING, QzVoiceSample.GREETING, QzVoiceSample.MUMBLE, QzVoiceSample.QUESTION,
        QzVoiceSample.CONFIRMATION, QzVoiceSample.MUMBLE, QzVoiceSample.INFORMATION, QzVoiceSample.FINAL,
        QzVoiceSample.GOODBYE, QzVoiceSample.GOODBYE,
    ];

    public List<AudioClip> backgroundSounds = new();
    public QzVoicePack? voicePackA, voicePackB;
    public AudioSource? backgroundNoise, voiceA, voiceB;
    /// <summary>Exposes "DistortionLevel" and "HighpassCutoff"; both voices play through it.</summary>
    public AudioMixer? mixer;
    /// <summary>The draws of the call; the engine's source for looks when not set.</summary>
    public IRandomSource? random;

    public List<QzDialogLine> A = new(), B = new();
    public List<float> Atimes = new(), Btimes = new();
    public int positionA, positionB;
    public float time, finishedTime;
    public bool isPlaying;
    /// <summary>The line being spoken; empty between lines.</summary>
    public string subtitle = "";

    /// <summary>Raised when a line starts: true for voice A.</summary>
    public event Action<bool, QzDialogLine>? LineStarted;

    /// <summary>The voice speaking now, or the last one that spoke.</summary>
    public AudioSource? Speaking { get; private set; }

    private IRandomSource Random => random ?? GameRandom.Looks;

    /// <summary>The list of a voice pack that a sample type selects.</summary>
    public static List<QzDialogLine> Lines(QzVoicePack pack, QzVoiceSample sample) => sample switch
    {
        QzVoiceSample.GREETING => pack.greeting,
        QzVoiceSample.MUMBLE => pack.mumble,
        QzVoiceSample.QUESTION => pack.question,
        QzVoiceSample.CONFIRMATION => pack.confirmation,
        QzVoiceSample.INFORMATION => pack.information,
        QzVoiceSample.SUSPICIOUS => pack.suspicious,
        QzVoiceSample.THANKYOU => pack.thankyou,
        QzVoiceSample.WARNING => pack.warning,
        QzVoiceSample.FINAL => pack.finalThought,
        _ => pack.goodbye,
    };

    /// <summary>A packaged voice pack ("Audio/VoicePacks/" + name), parsed, on a new child of the parent.</summary>
    public static QzVoicePack LoadPack(SceneObject parent, string name)
    {
        var pack = new SceneObject("VoicePack " + name, parent).AddComponent<QzVoicePack>();
        pack.voiceRecording = Resources.Load<AudioClip>("Audio/VoicePacks/" + name);
        pack.subtitles = Resources.Load<TextAsset>("Audio/VoicePacks/" + name);
        if (pack.voiceRecording == null || pack.subtitles == null)
            DevLog.Warning($"[Panels] voice pack '{name}' is missing its recording or its section file");
        pack.Parse();
        return pack;
    }

    /// <summary>Draws the line's roughness, the ten lines and their times, and starts the noise.</summary>
    public void Play()
    {
        if (voiceA == null || voiceB == null)
        {
            DevLog.Warning($"[Panels] {SceneObject.Name}: a voice source is missing; the call does not play");
            return;
        }
        mixer?.SetFloat(AudioMixer.DistortionLevel, Random.Range(MinDistortion, MaxDistortion));
        mixer?.SetFloat(AudioMixer.HighpassCutoff, Random.Range(MinCutoff, MaxCutoff));
        voiceA.Stop();
        voiceB.Stop();
        voiceA.Clip = voicePackA?.voiceRecording;
        voiceB.Clip = voicePackB?.voiceRecording;
        A.Clear();
        B.Clear();
        Atimes.Clear();
        Btimes.Clear();
        float c = 0;
        for (int i = 0; i < DialogTemplate.Length; i++)
        {
            bool isA = i % 2 == 0;
            var pack = isA ? voicePackA : voicePackB;
            var lines = pack == null ? null : Lines(pack, DialogTemplate[i]);
            if (lines == null || lines.Count == 0)
            {
                DevLog.Warning($"[Panels] {SceneObject.Name}: voice {(isA ? "A" : "B")} has no {DialogTemplate[i]} line; slot {i} is skipped");
                continue;
            }
            var line = lines[Random.Range(0, lines.Count)];
            c += line.end - line.start + Random.Range(MinGap, MaxGap);
            (isA ? Atimes : Btimes).Add(c);
            (isA ? A : B).Add(line);
        }
        voiceA.Pitch = Random.Range(MinPitch, MaxPitch);
        voiceB.Pitch = Random.Range(MinPitch, MaxPitch);
        StartNoise();
        time = 0;
        finishedTime = 0;
        positionA = positionB = 0;
        isPlaying = true;
        subtitle = "";
        Speaking = null;
    }

    public void Stop()
    {
        backgroundNoise?.Stop();
        voiceA?.Stop();
        voiceB?.Stop();
        isPlaying = false;
        subtitle = "";
    }

    protected override void Update()
    {
        if (!isPlaying) return;
        time += GameTime.UnscaledDeltaTime;
        if (finishedTime <= time) subtitle = "";
        if (positionA < A.Count && time >= Atimes[positionA] && time >= finishedTime) Speak(true);
        if (positionB < B.Count && time >= Btimes[positionB] && time >= finishedTime) Speak(false);
        if (positionA >= A.Count && positionB >= B.Count && time > finishedTime) Stop();
    }

    private void StartNoise()
    {
        if (backgroundNoise == null || backgroundSounds.Count == 0) return;
        backgroundNoise.Clip = backgroundSounds[Random.Range(0, backgroundSounds.Count)];
        backgroundNoise.Pitch = Random.Range(MinNoisePitch, MaxNoisePitch);
        backgroundNoise.Loop = true;
        backgroundNoise.Play();
    }

    private void Speak(bool isA)
    {
        var line = isA ? A[positionA] : B[positionB];
        var voice = isA ? voiceA! : voiceB!;
        float length = line.end - line.start;
        voice.Time = line.start;
        if (voice.Clip != null)
        {
            voice.Play();
            voice.SetScheduledEndTime(AudioSystem.Current.DspTime + length);
        }
        subtitle = line.text;
        finishedTime = time + length;
        if (isA) positionA++;
        else positionB++;
        Speaking = voice;
        LineStarted?.Invoke(isA, line);
    }
}
