using System.Collections;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Session;

namespace Vka.Map;

/// <summary>
/// An event marker: an icon by event type with a countdown ring that empties over the event's
/// time on the map (game time). A press opens the event through the map; once opened it turns grey.
/// </summary>
public partial class QzMapActionEvent : QzMapEvent, IQzMapActionEvent, IPointerDownHandler
{
    /// <summary>Frames of game time this long or longer leave the ring as it is.</summary>
    public const float SkippedFrame = 0.5f;
    public const float SeenDelay = 0.5f;

    public List<EventType> eventTypes = new();
    public List<Sprite?> backgroundColor = new();
    public List<Sprite?> actionIcon = new();
    public List<QzMapIconType> additionalIconTypes = new();
    public List<Sprite?> additionalIcons = new();
    public QzMapIconClickEvent onClick = new();
    public Animator? glowAnimator;
    public SceneObject? dotGO;
    public SceneObject? OuterCircleGO;
    public Sprite? dotGOFirstFrame;
    public Image? progressImage;
    public Image? progressImageBig;
    public Image? progressImageGray;
    public Image? background;
    public Image? icon;
    /// <summary>The graphic that takes presses; off while the map is a thumbnail.</summary>
    public Image? hitBox;
    public long progressTime = 6;
    public bool smallProgress = true;
    public bool futureEvent;
    public bool hasBeenClicked;
    public IQzTutorial? tutorial;
    /// <summary>The tag a press sends the step-by-step tutorial.</summary>
    public const string TutorialTag = "map_event";
    public MapPoint? point;

    public long ProgressTime { get => progressTime; set => progressTime = value; }

    /// <summary>The ring that counts down for this marker's type.</summary>
    public Image? CountingRing => smallProgress ? progressImage : futureEvent ? progressImageGray : progressImageBig;

    /// <summary>The marker's visual: its first child, moved by the fan-out.</summary>
    public SceneObject? Visual => SceneObject.Children.Count > 0 ? SceneObject.GetChild(0) : null;

    public override void Init(IQzMapController mapController, MapPoint point, long eventId, EventType eventType, QzMapIconType iconType)
    {
        base.Init(mapController, point, eventId, eventType, iconType);
        this.point = point;
        if (eventId != -1) SetLook(eventType, iconType);
        bool big = eventType is EventType.ATTACK or EventType.IMPORTANT_CALL;
        futureEvent = eventType == EventType.FUTURE_EVENT;
        smallProgress = !big && !futureEvent;
        progressImage?.SceneObject.SetActive(!big);
        progressImageBig?.SceneObject.SetActive(big);
        progressImageGray?.SceneObject.SetActive(futureEvent);
    }

    private void SetLook(EventType type, QzMapIconType iconType)
    {
        int i = eventTypes.IndexOf(type);
        if (i >= 0)
        {
            if (background != null && i < backgroundColor.Count) background.Sprite = backgroundColor[i];
            if (icon != null && i < actionIcon.Count) icon.Sprite = actionIcon[i];
        }
        if (iconType == QzMapIconType.ICON_NONE || icon == null) return;
        for (int k = 0; k < additionalIconTypes.Count && k < additionalIcons.Count; k++)
            if (additionalIconTypes[k] == iconType) icon.Sprite = additionalIcons[k];
    }

    // Sized at once rather than from zero: a zero scale would leave its visual without a place.
    protected override void OnEnable() => LateUpdate();

    protected override void Update()
    {
        var ring = CountingRing;
        if (ring == null || ring.FillAmount <= 0) return;
        float dt = GameTime.DeltaTime;
        if (dt < SkippedFrame && progressTime > 0) ring.FillAmount -= dt / progressTime;
    }

    protected override void LateUpdate()
    {
        float h = Application.ScreenHeight;
        var s = h <= 100 ? new System.Numerics.Vector2(1e-8f, 1e-9f) : new System.Numerics.Vector2(0.75f * h / 720);
        var scale = new System.Numerics.Vector3(s, SceneObject.LocalScale.Z);
        if (SceneObject.LocalScale != scale) SceneObject.LocalScale = scale;
    }

    /// <summary>What is left of the event's time: the countdown length times the ring's fill.</summary>
    public float TimeLeft => progressTime * (CountingRing?.FillAmount ?? 0);

    void IPointerDownHandler.OnPointerDown(PointerEventData e) => Press();

    /// <summary>A press: the map opens the event, then the press is announced.</summary>
    public void Press()
    {
        mapController?.OnEventSelected(eventId, TimeLeft);
        onClick.Invoke();
        Clicked(TutorialTag);
    }

    /// <summary>The event was opened: the marker flashes its outer circle and then looks seen.</summary>
    public new void OnClicked()
    {
        hasBeenClicked = true;
        OuterCircleGO?.SetActive(true);
        StartRoutine(LookSeen());
    }

    private IEnumerator LookSeen()
    {
        yield return new WaitForSeconds(SeenDelay);
        glowAnimator?.SceneObject.SetActive(false);
        if (dotGO != null)
        {
            if (dotGO.GetComponent<Animator>() is { } a) a.Enabled = false;
            if (dotGO.GetComponent<Image>() is { } dot)
            {
                dot.Sprite = dotGOFirstFrame ?? dot.Sprite;
                dot.Color = Greyed(icon?.Color ?? Color.White);
            }
        }
        if (icon != null) icon.Color = Greyed(icon.Color);
        OuterCircleGO?.SetActive(false);
    }

    /// <summary>The mean of a colour and grey, opaque.</summary>
    public static Color Greyed(Color c) => new((byte)((c.R + 128) / 2), (byte)((c.G + 128) / 2), (byte)((c.B + 128) / 2));

    /// <summary>
    /// Bound by the scene to the tutorial: ignored while the event window is open (preference
    /// "NotClick" 1) and the pointer lies in the right half of the screen.
    /// </summary>
    public void Clicked(string tag)
    {
        var pointer = Engine.Input.GameInput.State.PointerPosition;
        if (pointer.X > Application.ScreenWidth / 2f && Preferences.GetInt(StoredPreferences.NotClick) == 1) return;
        tutorial ??= SceneManager.FindFirstObjectOfType<IQzTutorial>(true);
        if (tutorial == null) DevLog.Info($"[Map] tutorial step '{tag}': no tutorial in the scene");
        else tutorial.Tutorial(tag);
    }
}
