/*
 * Plays an event's intercepted conversation one bubble at a time. Show loads the event through
 * Init, which sets the title, finds the two speakers, cuts the description into lines and adds the
 * opening remark. From then on Update drives the sequence: once the current bubble has finished
 * typing it moves currentLine on and starts NextLine, which waits briefly and adds the next
 * bubble. Clear stops all this and empties the list, both before a new event and on closing.
 */
using System.Collections;
using System.Globalization;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Kit;
using Vka.Session;

namespace Vka.Panels.Dialog;

/// <summary>
/// An intercepted exchange as a chat: an opening remark, the lines of the dialog in bubbles
/// alternating left and right, a closing remark. Holds the game paused while open.
/// </summary>
public partial class QzDialogController : QzWindow
{
    public const string Marker = "#DIALOG";
    public const float LineDelay = 0.3f;

    public SceneObject? container;
    public QzDialogMessageController? messageTemplate;
    public SceneObject? loadingAnimator, screenOverlay;
    public ScrollView? scrollRect;
    public Image? icon;
    public Label? title;
    public List<Sprite?> voicecallIcons = new(), textMessageIcons = new();
    public List<string> voicecallNames = new(), textMessageNames = new();
    public string openingBracket = "", closingBracket = "";
    /// <summary>The presenter's tutorial when not set.</summary>
    public IQzTutorial? tutorial;

    public long eventId;
    public string name1 = "", name2 = "";
    public Sprite? sprite1, sprite2;
    public string[] lines = [];
    /// <summary>
    /// Runs from -1 (opening remark) through the indexes of lines to lines.Length, which stands for
    /// the closing remark.
    /// </summary>
    public int currentLine = -1;
    /// <summary>
    /// messageIsWaiting is true while a NextLine routine is pending and keeps Update from starting
    /// a second one; showingDialog turns the whole sequence on and off.
    /// </summary>
    public bool showingDialog, messageIsWaiting, messageOnLeft = true, translationLineByLine;
    public QzDialogMessageController? currentMessage;

    public QzDialogController() => pausesGame = true;

    protected override void Start()
    {
        base.Start();
        if (Presenter == null) Stop("QzCaseFileController requires IMainPresenter to be present in the scene.");
        if (container == null) Stop("You need to define a container for the suspect");
        if (messageTemplate == null) Stop("Please, pass the suspect prefab as a component");
        if (!IsShown) SceneObject.SetActive(false);
    }

    private void Stop(string message)
    {
        // Disabled before throwing, because nothing after the throw would run.
        Enabled = false;
        throw new InvalidOperationException(message);
    }

    public virtual void Show(long eventId)
    {
        this.eventId = eventId;
        // Filled before the window is shown, so that it opens with its title and opening remark in
        // place.
        Init(eventId);
        ShowWindow();
        screenOverlay?.SetActive(true);
    }

    /// <summary>The close control.</summary>
    public new void Hide()
    {
        // Stops a pending line before the object is switched off, so no bubble is added to a
        // closed window.
        Clear();
        base.Hide();
        screenOverlay?.SetActive(false);
        SceneObject.SetActive(false);
        // A tutorial set on this window wins over the presenter's, and it is stepped only while
        // running.
        if ((tutorial ?? (Presenter as QzGamePresenter)?.tutorial) is { IsRunning: true } t) t.Step(-1);
    }

    /// <summary>
    /// The shadowing Hide is not reached through a base-class reference; this override leads such
    /// callers to it, so the cleanup still happens.
    /// </summary>
    public override void HideWindow() => Hide();

    public void Clear()
    {
        // A NextLine still waiting would otherwise add a line of the old conversation to the
        // emptied list.
        StopAllRoutines();
        showingDialog = false;
        messageIsWaiting = false;
        currentMessage = null;
        if (container == null) return;
        // Iterates over a copy, since destroying a child may change the collection being walked.
        foreach (var child in container.Children.ToList()) child.Destroy();
    }

    public void Init(long eventId)
    {
        Clear();
        var ev = Presenter?.GetEventById(eventId, 1);
        if (ev == null)
        {
            DevLog.Warning($"[Panels] conversation: no event {eventId}");
            return;
        }
        bool call = EventTypeExtension.FromApi(ev.type?.id) == EventType.PHONE_CALL;
        var icons = call ? voicecallIcons : textMessageIcons;
        var names = call ? voicecallNames : textMessageNames;
        // The same event gets the same icon each time it is opened; -1 means there are no icons,
        // and then both icon and kind name stay empty.
        int index = icons.Count == 0 ? -1 : (int)(Math.Abs(eventId) % icons.Count);
        if (icon != null)
        {
            icon.Sprite = index >= 0 ? icons[index] : null;
            icon.Enabled = icon.Sprite != null;
        }
        // A names list shorter than the icons gives an empty kind name, and the Trim below removes
        // the space it leaves in the title.
        string kindName = index >= 0 && index < names.Count ? QzLoc.L(names[index]) : "";
        if (title != null) title.Text = (kindName + " " + QzLoc.L(call ? "call" : "conversation")).Trim().ToUpper(CultureInfo.CurrentCulture);
        FindSpeakers(ev);

        string text = ev.description;
        // Either the whole description is translated here, before it is split, or AddMessage
        // translates it line by line; the flag keeps it from being done twice.
        translationLineByLine = !QzLoc.LIS(text);
        if (!translationLineByLine) text = QzLoc.L(text);
        var pieces = text.Split(Marker);
        // The conversation is the text between the first marker and the next one or the end:
        // "Intro#DIALOGHi|Yes" gives the lines "Hi" and "Yes". Without a marker showingDialog
        // stays false and no bubble is added.
        if (pieces.Length < 2) return;
        lines = pieces[1].Split('|');
        messageOnLeft = true;
        showingDialog = true;
        messageIsWaiting = false;
        AddMessage(name1, openingBracket, sprite1, true, true);
        currentLine = -1;
    }

    // Speaker 1 is the first person of the event; speaker 2 the first other one.
    private void FindSpeakers(MQzEvent ev)
    {
        // Reset first: an event with a single person leaves speaker 2 without name or portrait
        // instead of keeping those of the previous event.
        name1 = name2 = "";
        sprite1 = sprite2 = null;
        MQzPersonOfInterest? first = null;
        foreach (var person in ev.SuspectList())
        {
            if (first == null)
            {
                first = person;
                (name1, sprite1) = Speaker(person);
            }
            else if (person.id != first.id)
            {
                (name2, sprite2) = Speaker(person);
                return;
            }
        }
    }

    /// <summary>
    /// Without an image path the sprite is null, and the bubble then switches its portrait off.
    /// </summary>
    private static (string, Sprite?) Speaker(MQzPersonOfInterest p) =>
        (p.personName + " " + p.surname, string.IsNullOrEmpty(p.imagePath) ? null : Sprite.Load(p.imagePath));

    public void AddMessage(string name, string text, Sprite? sprite, bool left, bool isBracket)
    {
        if (container == null || messageTemplate == null) return;
        var bubble = SceneObject.Instantiate(messageTemplate.SceneObject, container).GetComponent<QzDialogMessageController>()!;
        bubble.SceneObject.SetActive(true);
        currentMessage = bubble;
        // Remarks are translated in any case, as they come from this window's own fields and not
        // from the event's description.
        bubble.Init(name, translationLineByLine || isBracket ? QzLoc.L(text) : text, sprite, left, isBracket);
    }

    public void ShowLoadingIndicator() => StartRoutine(ShowLoadingLater());

    /// <summary>
    /// The delay avoids a flash of the indicator on quick loads: it appears only if the container
    /// is still inactive after 0.1 s.
    /// </summary>
    private IEnumerator ShowLoadingLater()
    {
        yield return new WaitForRealSeconds(0.1);
        if (loadingAnimator != null && container != null && !container.ActiveSelf) loadingAnimator.SetActive(true);
    }

    public void HideLoadingIndicator() => loadingAnimator?.SetActive(false);

    protected override void Update()
    {
        if (!showingDialog) return;
        // Completes the bubble at once; this also clears its showing flag, so the test below can
        // start the next line in the same frame.
        if (GameInput.GetButton(PointerButton.Left) || GameInput.GetKey(Key.Right)) currentMessage?.ShowAllText();
        if (!messageIsWaiting && (currentMessage == null || !currentMessage.showing))
        {
            currentLine++;
            // With three lines, 0 to 2 are lines, 3 is the closing remark, and 4 ends the
            // sequence.
            if (currentLine < lines.Length + 1)
            {
                if (currentLine > 0) messageOnLeft = !messageOnLeft;
                messageIsWaiting = true;
                StartRoutine(NextLine());
            }
            else showingDialog = false;
        }
        // Follows the typing while the sequence runs; afterwards the early return above leaves the
        // scroll position to the player.
        scrollRect?.ScrollToBottom();
    }

    private IEnumerator NextLine()
    {
        yield return new WaitForRealSeconds(LineDelay);
        // Released in the same step that adds the bubble. A yield between the two would let Update
        // see the finished old bubble and skip a line.
        messageIsWaiting = false;
        bool bracket = currentLine >= lines.Length;
        string text = bracket ? closingBracket : lines[currentLine];
        if (messageOnLeft) AddMessage(name1, text, sprite1, true, bracket);
        else AddMessage(name2, text, sprite2, false, bracket);
    }
}
