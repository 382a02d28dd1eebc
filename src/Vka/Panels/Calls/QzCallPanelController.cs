using Engine.Audio;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Kit;
using Vka.Session;
using Vka.Session.Voice;

namespace Vka.Panels.Calls;

/// <summary>
/// The intercepted-call panel: both callers' portraits, the recording played with its subtitles
/// and a control that files both callers. Holds the game paused while open.
/// </summary>
public partial class QzCallPanelController : QzWindow
{
    public const string Marker = "#DIALOG";
    public const long FailureEventId = 90000006, FailureMessageId = 40000068, FiledMessageId = 40000024;
    public const float FailureDelay = 5f;

    public QzCallButtonController? callButtonController;
    public Image? suspectImage1, suspectImage2;
    public QzVoicePlayer? voicePlayer;
    public AudioSource? panelOpenSound;
    public SceneObject? loadingAnimator, buttons, screenOverlay;
    /// <summary>A call made up from the voice packs, played by its own controls only.</summary>
    public QzPhoneCallView? madeUpCall;

    public long eventId, suspect1Id, suspect2Id;
    public float maxdt = 8, t2;
    /// <summary>The recording name of the last <c>Init</c>.</summary>
    public string recordingName = "";
    /// <summary>Seeds <see cref="maxdt"/>.</summary>
    public Random random = Random.Shared;

    private bool portraitsSet;

    public QzCallPanelController() => pausesGame = true;

    protected override void Start()
    {
        base.Start();
        maxdt = (float)(random.NextDouble() * 0.15);
        // First started by the opening itself: nothing to hide then.
        if (IsShown) return;
        buttons?.SetActive(false);
        screenOverlay?.SetActive(false);
        callButtonController?.SceneObject.SetActive(false);
    }

    /// <summary>The recording name in a description: the piece after the marker, else the whole text.</summary>
    public static string RecordingName(string? description)
    {
        string text = description ?? "";
        var pieces = text.Split(Marker);
        return (pieces.Length >= 2 ? pieces[1] : text).Trim();
    }

    /// <summary>The call of the call button, with its two callers.</summary>
    public virtual void Init(long eventId, long suspect1Id, long suspect2Id)
    {
        var ev = Presenter?.GetEventById(eventId, 1);
        SetCall(eventId, suspect1Id, suspect2Id);
        Load(ev, eventId);
    }

    /// <summary>The call of an event; the callers are the first two persons of its suspects.</summary>
    public virtual void Init(long eventId)
    {
        var ev = Presenter?.GetEventById(eventId, 2);
        var persons = ev?.SuspectList() ?? new List<MQzPersonOfInterest>();
        SetCall(eventId, persons.Count > 0 ? persons[0].id : 0, persons.Count > 1 ? persons[1].id : 0);
        Load(ev, eventId);
    }

    private void SetCall(long id, long first, long second)
    {
        eventId = id;
        suspect1Id = first;
        suspect2Id = second;
        portraitsSet = false;
        t2 = 0;
    }

    private void Load(MQzEvent? ev, long id)
    {
        if (ev == null)
        {
            DevLog.Warning($"[Panels] call panel: no event {id}; nothing plays");
            recordingName = "";
            return;
        }
        recordingName = RecordingName(ev.description);
        madeUpCall?.Stop();
        if (voicePlayer == null)
        {
            DevLog.Warning($"[Panels] call panel: no voice player; the call '{recordingName}' does not play");
            return;
        }
        var clip = recordingName.Length == 0 ? null : Resources.Load<AudioClip>("Calls/" + recordingName);
        if (clip == null)
        {
            voicePlayer.Stop();
            DevLog.Warning($"[Panels] call panel: no recording \"Calls/{recordingName}\" for event {id}; the panel opens without it");
            return;
        }
        voicePlayer.recordedCall = clip;
        voicePlayer.subtitles = Resources.Load<TextAsset>("Calls/" + recordingName + ".txt");
        voicePlayer.Play(true);
    }

    public new virtual void Show()
    {
        screenOverlay?.SetActive(true);
        panelOpenSound?.Play();
        ShowWindow();
        buttons?.SetActive(true);
    }

    public override void HideWindow()
    {
        Hide();
        if (callButtonController != null && callButtonController.IsVisible()) callButtonController.SceneObject.SetActive(false);
        voicePlayer?.Stop();
        madeUpCall?.Stop();
        buttons?.SetActive(false);
        screenOverlay?.SetActive(false);
        SceneObject.SetActive(false);
    }

    /// <summary>Files both callers, then closes and takes the call off the map.</summary>
    public void AddToWatch()
    {
        var p = Presenter;
        if (p == null)
        {
            DevLog.Warning("[Panels] call panel: no presenter; the callers are not filed");
            return;
        }
        foreach (long id in new[] { suspect1Id, suspect2Id })
        {
            if (id != 0) p.AddToCaseFolder(id, eventId);
        }
        p.Casefile(2);
        p.ShowInfo(FiledMessageId);
        HideWindow();
        p.HideEventLocation(eventId);
    }

    /// <summary>For the one call that loses the game: the failure result after a few seconds of game time.</summary>
    public void CheckIfFailure()
    {
        if (eventId != FailureEventId || Presenter is not { } p) return;
        var timer = new SceneObject("CallFailure").AddComponent<QzCallFailureTimer>();
        timer.presenter = p;
    }

    public void ShowLoadingIndicator()
    {
        if (!SceneObject.ActiveInHierarchy) return;
        StartRoutine(ShowLoadingLater());
    }

    private System.Collections.IEnumerator ShowLoadingLater()
    {
        yield return new WaitForRealSeconds(0.1);
        loadingAnimator?.SetActive(true);
    }

    public void HideLoadingIndicator() => loadingAnimator?.SetActive(false);

    protected override void Update()
    {
        if (GameInput.GetButtonUp(PointerButton.Left) || GameInput.GetKeyDown(Key.Right)) voicePlayer?.JumpToNextLine();
        t2 += GameTime.UnscaledDeltaTime;
        if (portraitsSet || t2 <= maxdt || suspect1Id == 0 || suspect2Id == 0) return;
        portraitsSet = true;
        SetPortrait(suspectImage1, suspect1Id);
        SetPortrait(suspectImage2, suspect2Id);
    }

    private void SetPortrait(Image? image, long personId)
    {
        if (image == null) return;
        var person = Presenter?.GetSuspectById(personId);
        image.Sprite = string.IsNullOrEmpty(person?.imagePath) ? null : Sprite.Load(person.imagePath);
    }
}

/// <summary>Waits on its own object, so the wait outlives the call panel, then shows the lost game.</summary>
public sealed class QzCallFailureTimer : Behaviour
{
    public IQzMainPresenter? presenter;
    public float waited;

    protected override void Update()
    {
        waited += GameTime.DeltaTime;
        if (waited < QzCallPanelController.FailureDelay) return;
        presenter?.ShowGameResult(QzCallPanelController.FailureMessageId, false);
        SceneObject.Destroy();
    }
}
