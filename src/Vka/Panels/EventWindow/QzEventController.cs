using System.Collections;
using Engine.Core;
using Engine.DevConsole;
using Engine.Rendering;
using Engine.UI;
using Vka.Panels.Dialog;
using Vka.Panels.Calls;
using Vka.Map;
using Vka.Model;
using Vka.Panels.History;
using Vka.Session;
using Vka.Session.Voice;

namespace Vka.Panels.EventWindow;

/// <summary>
/// The event window: one map event with its title, its text, one location header per location
/// and one person card per suspect seen there; a listen button for a recorded call, a read
/// button for a written conversation. Never pauses the game.
/// </summary>
public sealed partial class QzEventController : QzAbstractEventController, IQzEventShownAgain
{
    public const string Visibility = "isWindowVisible";
    public const string NotClick = "NotClick";
    public const string DialogMarker = "#DIALOG";
    public const string FinalMarker = "#FINAL";
    private const string IsAnimating = "isAnimating";
    private const float ReopenPause = 0.1f;

    public long eventId;
    public Label? description;
    /// <summary>The location header template, carrying a <see cref="QzCountryActionController"/>.</summary>
    public SceneObject? countryTemplate;
    public QzVoicePlayer? voicePlayer;
    public QzDialogController? dialogController;
    public QzCallPanelController? callPanelController;
    public SceneObject? dialogButton, listenButton;
    public Button? dialogUIbutton, listenUIbutton;
    /// <summary>The step-by-step tutorial; looked up in the scene on first use.</summary>
    public IQzTutorial? tutorial;
    public bool containsDialog;
    public bool containsVoice;
    public List<IQzActionController> suspects = new();

    private Routine? opening;
    private int? notClickWritten;
    private const int SecondOpeningStep = 13;
    private bool tutorialLooked;

    protected override void Start()
    {
        animatorVisibilityParameter = Visibility;
        base.Start();
        if (countryTemplate == null)
        {
            Enabled = false;
            throw new InvalidOperationException("You need to pass CountryPrefab to EventController");
        }
        callPanelController?.SceneObject.SetActive(false);
        dialogUIbutton ??= dialogButton?.GetComponent<Button>();
        listenUIbutton ??= listenButton?.GetComponent<Button>();
    }

    // The window is built hidden, so it would start only when first shown: it registers when it wakes.
    protected override void Awake() => DeveloperConsole.Register(this);

    protected override void OnDestroy() => DeveloperConsole.Unregister(this);

    protected override void Update()
    {
        // The map's action markers read it; written only when it changes.
        int value = Visible ? 1 : 0;
        if (notClickWritten != value) WriteNotClick(value);
    }

    [Command("Show dialog for event.")]
    public void dialog(int eventId) => ShowDialog(eventId);

    private void ShowDialog(long id)
    {
        if (dialogController == null) DevLog.Info($"[Panels] no conversation window: dialog {id} skipped");
        else dialogController.Show(id);
    }

    /// <summary>The text the window shows of an event's description: no "#FINAL", nothing from the first "#DIALOG" on.</summary>
    public static string ShownText(string? description)
    {
        string text = description ?? "";
        if (QzLoc.LIS(text)) return CutDialog(QzLoc.L(text).Replace(FinalMarker, "", StringComparison.Ordinal));
        return QzLoc.L(CutDialog(text.Replace(FinalMarker, "", StringComparison.Ordinal)));
    }

    /// <summary>Whether an event offers its conversation (read) and its recorded call (listen).</summary>
    public static (bool Dialog, bool Voice) Contents(string? description, EventType type)
    {
        bool dialog = (description ?? "").Contains(DialogMarker, StringComparison.Ordinal)
            && type is EventType.PHONE_CALL or EventType.E_MAIL or EventType.IMPORTANT_CALL or EventType.IMPORTANT_CONTACT;
        return (dialog, type == EventType.IMPORTANT_CALL);
    }

    private static string CutDialog(string text)
    {
        int cut = text.IndexOf(DialogMarker, StringComparison.Ordinal);
        return cut >= 0 ? text[..cut] : text;
    }

    public override void Init(long id, string shortName, string text, EventType eventType)
    {
        eventId = id;
        if (header != null) header.Text = QzLoc.L(shortName);
        (containsDialog, containsVoice) = Contents(text, eventType);
        if (description != null) description.Text = ShownText(text);
        ShowDialogButton();
    }

    public override long GetEventId() => eventId;

    /// <summary>The listen button for a recorded call, else the read button for a conversation, else neither.</summary>
    public void ShowDialogButton()
    {
        SetButton(dialogButton, dialogUIbutton, false);
        SetButton(listenButton, listenUIbutton, false);
        DevLog.Info("show dialog");
        if (containsVoice)
        {
            SetButton(listenButton, listenUIbutton, true);
            DevLog.Info("call");
        }
        else if (containsDialog)
        {
            SetButton(dialogButton, dialogUIbutton, true);
            DevLog.Info("dialog");
        }
    }

    private static void SetButton(SceneObject? o, Button? b, bool on)
    {
        o?.SetActive(on);
        if (b != null) b.Interactable = on;
    }

    public override IQzCountryActionController? AddCountry(long cityId, string id, string name, string coordinates)
    {
        if (countryTemplate == null || suspectContainer == null) return null;
        var o = SceneObject.Instantiate(countryTemplate, suspectContainer);
        o.Name = "Location " + id;
        var country = o.GetComponent<QzCountryActionController>();
        if (country == null)
        {
            DevLog.Error("[Panels] the location header template has no QzCountryActionController");
            o.Destroy();
            return null;
        }
        country.Init(this, cityId, id, name, coordinates);
        foreach (var action in country.actionType) country.ResolveResourceCount(GetAvailableActionCount(id, action), action);
        o.SetActive(true);
        if (presenter?.IsCityView() ?? false) country.RefreshLabelForCityView();
        else country.RefreshLabelForGlobalView();
        return country;
    }

    public override void AddSuspect(long id, string name, string unusedDescription, string location, Sprite? image,
        bool isKilled, bool isArrested, bool inCasefile, bool isWiretapped, int dangerLevel, MQzMemberPositionType? knownRole)
    {
        if (suspectTemplate == null || suspectContainer == null) return;
        var o = SceneObject.Instantiate(suspectTemplate, suspectContainer);
        o.Name = "Card " + id;
        var card = o.GetComponent<IQzActionController>();
        if (card == null)
        {
            DevLog.Error("[Panels] the event window's card template has no IQzActionController");
            o.Destroy();
            return;
        }
        // Two locations in one country: the card joins the first header.
        var country = Headers().FirstOrDefault(h => h.id == location);
        card.Init(this, country, id, name, image, dangerLevel, knownRole, inCasefile, isWiretapped, isArrested, isKilled);
        suspects.Add(card);
        SetButtons(card, id);
        if (isKilled || isArrested) card.OnSuspectDataChanged(inCasefile, isWiretapped, isKilled, isArrested, knownRole);
    }

    // The card's buttons follow what the presenter allows; the case-file button gives way to analysis once filed.
    private void SetButtons(IQzActionController card, long id)
    {
        if (card.GetActionButtons() is not { } buttons) return;
        foreach (var (action, button) in buttons)
        {
            if (action == ActionType.ANALYSE) continue;
            bool available = IsActionAvailable(id, action);
            button.Interactable = available;
            if (action != ActionType.CASE_FILE) continue;
            button.SceneObject.SetActive(available);
            if (buttons.TryGetValue(ActionType.ANALYSE, out var analyse))
            {
                analyse.SceneObject.SetActive(!available);
                if (!available) analyse.Interactable = true;
            }
        }
    }

    public override void UpdateSuspects()
    {
        if (presenter == null) return;
        foreach (var card in suspects.ToList())
        {
            if (card is Component c && !SceneObject.IsAlive(c.SceneObject)) continue;
            long id = card.GetSuspectId();
            var person = presenter.GetSuspectById(id);
            if (person == null)
            {
                DevLog.Warning($"[Panels] no suspect {id} for his event card");
                continue;
            }
            bool inCasefile = presenter.InCasefile(id);
            card.RefreshStatus(inCasefile, person.isTapped, person.isArrested, person.isDead, person.knownRole);
            SetButtons(card, id);
            if (person.isDead || person.isArrested)
                card.OnSuspectDataChanged(inCasefile, person.isTapped, person.isDead, person.isArrested, person.knownRole);
            if (!person.isTapped && TapLeft(person) && card.GetActionButtons() is { } b && b.TryGetValue(ActionType.TAP, out var tap))
                tap.SceneObject.SetActive(true);
        }
    }

    private bool TapLeft(MQzPersonOfInterest person)
    {
        string code = person.lastKnownLocation?.country?.code ?? "";
        return presenter!.GetAvailableResource(code, ActionType.TAP.Code()) != 0
            || presenter.GetAvailableGlobalActionCount(ActionType.TAP) != 0;
    }

    public override void RemoveAllSuspects()
    {
        base.RemoveAllSuspects();
        if (header != null) header.Text = "";
        if (description != null) description.Text = "";
        suspectContainer?.SetActive(false);
        voicePlayer?.Stop();
        suspects = new();
    }

    public override void ShowWindow()
    {
        if (!SceneObject.ActiveSelf) SceneObject.SetActive(true);
        Pointer(true);
        StopRoutine(opening);
        opening = StartRoutine(Opening());
    }

    public override void HideWindow()
    {
        WriteNotClick(0);
        StopRoutine(opening);
        opening = null;
        if (animator != null && animator.GetBool(Visibility)) animator.SetBool(Visibility, false);
        Pointer(false);
        voicePlayer?.Stop();
        suspects = new();
    }

    private IEnumerator Opening()
    {
        if (Visible)
        {
            TutorialStep(-1);
            yield return new WaitWhile(Animating);
            animator!.SetBool(Visibility, false);
            // Real time: a paused game must not keep the window closed.
            yield return new WaitForRealSeconds(ReopenPause);
        }
        yield return new WaitWhile(Animating);
        panelOpenSound?.Play();
        animator?.SetBool(Visibility, true);
        ShowDialogButton();
        int? step = Tutorial?.CurrentStep;
        if (step == null) DevLog.Info("[Panels] no step-by-step tutorial: the event window's step is skipped");
        else if (step <= 5) Tutorial!.Step(5);
        else if (step == SecondOpeningStep) Tutorial!.Step(-1);
    }

    // The step that waits for the window to open again also moves on when the open window shows the
    // next event: a player who taps the call's marker with the window still open is not left waiting.
    // A frame later, as an opening sends it: the marker's own tag comes after the window is filled.
    public void ShownAgain() => StartRoutine(ShownAgainStep());

    private IEnumerator ShownAgainStep()
    {
        yield return null;
        if (Tutorial?.CurrentStep == SecondOpeningStep) Tutorial.Step(-1);
    }

    public override void OnCityViewOpen(long cityId)
    {
        base.OnCityViewOpen(cityId);
        foreach (var h in Headers()) h.RefreshLabelForCityView();
    }

    public override void OnGlobalViewOpen()
    {
        base.OnGlobalViewOpen();
        foreach (var h in Headers()) h.RefreshLabelForGlobalView();
    }

    public override int GetAvailableActionCount(long personId, ActionType action) =>
        presenter?.GetAvailableActionCount(eventId, personId, action) ?? 0;

    public override int GetAvailableGlobalActionCount(long personId, ActionType action) =>
        presenter?.GetAvailableGlobalActionCount(action) ?? 0;

    public override string GetSuspectLocation(long personId) => presenter?.GetSuspectLocation(eventId, personId) ?? "";

    public override bool IsActionAvailable(long personId, ActionType action) => presenter?.IsActionAvailable(personId, action) ?? false;

    public override void OnActionAvailabilityChanged(ActionType action, int resourcesUsed)
    {
        base.OnActionAvailabilityChanged(action, 1);
        foreach (var h in GetComponentsInChildren<QzCountryActionController>(true))
            h.ResolveResourceCount(presenter?.GetAvailableActionCount(h.id, action) ?? 0, action);
    }

    public override void OnActionSelected(long personId, ActionType action, int resourcesUsed)
    {
        if (presenter == null) return;
        if (action != ActionType.CASE_FILE && action != ActionType.ANALYSE) presenter.Play();
        presenter.ResolveAction(personId, eventId, action, resourcesUsed);
    }

    /// <summary>Opens the intercepted-call panel on the last event.</summary>
    public void ShowCallWindow()
    {
        if (callPanelController == null)
        {
            DevLog.Info($"[Panels] no call panel: the call of event {eventId} is skipped");
            return;
        }
        callPanelController.SceneObject.SetActive(true);
        callPanelController.Init(eventId);
        callPanelController.Show();
    }

    /// <summary>Opens the conversation window on the last event (generated events' ids do not fit the console's whole numbers).</summary>
    public void ShowDialogWindow() => ShowDialog(eventId);

    /// <summary>Takes the last event's marker off the map and hides the window.</summary>
    public void HideEventFromMap()
    {
        presenter?.HideEventLocation(eventId);
        HideWindow();
    }

    /// <summary>The tutorial's step, skipped with a log line when there is no tutorial.</summary>
    public void TutorialStep(int n)
    {
        if (Tutorial is { } t) t.Step(n);
        else DevLog.Info($"[Panels] no step-by-step tutorial: Step({n}) is skipped");
    }

    private IQzTutorial? Tutorial
    {
        get
        {
            if (tutorial == null && !tutorialLooked)
            {
                tutorialLooked = true;
                tutorial = SceneManager.FindFirstObjectOfType<IQzTutorial>(true);
            }
            return tutorial;
        }
    }

    // Headers below the card container, in child order.
    private List<QzCountryActionController> Headers() =>
        suspectContainer?.GetComponentsInChildren<QzCountryActionController>(true) ?? new();

    private void WriteNotClick(int value)
    {
        notClickWritten = value;
        Preferences.SetInt(NotClick, value);
    }

    // A hidden window stays active while it fades out but takes no clicks.
    private void Pointer(bool on) => (GetComponent<CanvasGroup>() ?? SceneObject.AddComponent<CanvasGroup>()).BlocksPointer = on;

    private bool Visible => animator != null && animator.GetBool(Visibility);

    private bool Animating() => animator != null && animator.GetBool(IsAnimating);
}
