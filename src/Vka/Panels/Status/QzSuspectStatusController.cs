using Vka.Model.Widgets;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Kit;

namespace Vka.Panels.Status;

/// <summary>A notice about a suspect on the status area.</summary>
public sealed record QzSuspectStatus(MQzPersonOfInterest person, string desc, bool important);

/// <summary>
/// One toast: the person's name, portrait in a frame coloured by danger and a status text of one
/// or two typed lines; it fades in and out in <see cref="animtime"/> seconds of game time.
/// </summary>
public sealed class QzSuspectStatusController : Behaviour
{
    public Label? name;
    public QzTypewriterText? description, secondLineDescription;
    public Image? photo, photoFrame;
    public Sprite? lowDangerFrame, midDangerFrame, highDangerFrame;
    public Color normalColor = QzTheme.Text, importantColor = QzTheme.Low;
    /// <summary>Game seconds left on screen.</summary>
    public float timeToLive = 3;
    /// <summary>Removal has begun.</summary>
    public bool toDelete;
    public CanvasGroup? group;
    public bool showing = true, hiding;
    public float t;
    public float animtime = 0.3f;
    public List<QzSuspectStatusController>? statusList;
    public int statusIndex;

    public void Init(MQzPersonOfInterest person, string desc, bool important)
    {
        if (name != null) name.Text = person.personName + " " + person.surname;
        int danger = person.knownRole?.dangerLvl ?? 0;
        if (photoFrame != null) photoFrame.Sprite = danger < 2 ? lowDangerFrame : danger == 2 ? midDangerFrame : highDangerFrame;
        if (photo != null) photo.Sprite = string.IsNullOrEmpty(person.imagePath) ? null : Sprite.Load(person.imagePath);
        string text = (desc ?? "").ToUpperInvariant();
        int cut = text.IndexOf('#', StringComparison.Ordinal);
        Type(description, cut < 0 ? text : text[..cut]);
        Type(secondLineDescription, cut < 0 ? "" : text[(cut + 1)..]);
        if (description?.GetComponent<Label>() is { } first) first.Color = important ? importantColor : normalColor;
        showing = true;
        hiding = false;
        t = 0;
        if (group != null) group.Alpha = 0;
    }

    /// <summary>Starts the fade-out unless it runs already.</summary>
    public void Hide()
    {
        if (hiding) return;
        hiding = true;
        showing = false;
        t = 0;
    }

    /// <summary>Fades out, then leaves the list and is destroyed.</summary>
    public void HideAndDestroy(List<QzSuspectStatusController> list, int index)
    {
        toDelete = true;
        statusList = list;
        statusIndex = index;
        Hide();
    }

    /// <summary>The fade-out has ended.</summary>
    public bool Gone => hiding && t >= animtime;

    protected override void Update()
    {
        if (!showing && !hiding) return;
        t += GameTime.DeltaTime;
        float k = Math.Clamp(t / animtime, 0, 1);
        if (group != null) group.Alpha = showing ? k : 1 - k;
        if (showing && t >= animtime) showing = false;
        if (!Gone || !toDelete) return;
        statusList?.Remove(this);
        SceneObject.Destroy();
    }

    private static void Type(QzTypewriterText? line, string text)
    {
        line?.Type(text);
    }
}
