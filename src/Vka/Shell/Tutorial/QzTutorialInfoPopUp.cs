using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Panels.Alerts;
using Vka.Session;

namespace Vka.Shell.Tutorial;

/// <summary>
/// The tutorial's hint: a pop-up with a title, a picture and a text. It stays in the scene:
/// closing it only hides it, so the last hint can be shown again; its OK moves a step on that
/// waits for no tag. It keeps clear of the controls its step asks the player to press: it takes
/// the first of its places that covers none of them.
/// </summary>
public sealed class QzTutorialInfoPopUp : QzAlertPopUp
{
    public Label? title;
    public Image? image;
    /// <summary>The tutorial that the OK button moves on.</summary>
    public QzStepByStepTutorial? tutorial;

    /// <summary>Title, text and picture; the picture takes the given width and keeps its height.</summary>
    public void Fill(string titleText, string text, Sprite? picture, float width)
    {
        if (title != null) title.Text = titleText;
        if (content != null) content.Text = text;
        if (image == null) return;
        image.Sprite = picture;
        image.SceneObject.SetActive(picture != null);
        var rect = RectTransform.Of(image.SceneObject);
        rect.SizeDelta = new Vector2(width, rect.SizeDelta.Y);
        Relayout?.Invoke(picture != null);
    }

    /// <summary>Set by the builder: lays the window out with or without its picture.</summary>
    public Action<bool>? Relayout;

    /// <summary>Top-left corners (canvas units) the hint may take, the first preferred.</summary>
    public List<Vector2> places = new();
    /// <summary>Screen rectangles the hint must not cover: what the current step asks the player to press.</summary>
    public Func<IEnumerable<Rect>>? keepClear;
    /// <summary>Real seconds between two looks at those controls while the hint shows.</summary>
    public float placeEvery = 0.2f;

    private double nextPlace;

    public override void ShowWindow()
    {
        if (places.Count > 0) MoveTo(places[0]);
        Show();
        Place();
    }

    protected override void LateUpdate()
    {
        if (!IsShown || GameTime.UnscaledTime < nextPlace) return;
        nextPlace = GameTime.UnscaledTime + placeEvery;
        Place();
    }

    /// <summary>Moves to the first place that covers none of the controls to keep clear, else to the one covering least.</summary>
    public void Place()
    {
        if (places.Count < 2 || keepClear == null) return;
        var clear = keepClear().ToList();
        if (clear.Count == 0) return;
        var rect = RectTransform.Of(SceneObject);
        // The hint lies on its canvas's top level: its place and size in canvas units, then on the screen.
        var toScreen = rect.Canvas?.CanvasToScreenMatrix ?? Matrix3x2.Identity;
        var size = rect.SizeDelta * toScreen.M11;
        float Covered(Vector2 p)
        {
            var at = Vector2.Transform(p, toScreen);
            var r = new Rect(at.X, at.Y, size.X, size.Y);
            return clear.Sum(c => r.Intersect(c) is var i ? i.Width * i.Height : 0);
        }
        var to = rect.AnchoredPosition;
        float best = Covered(to);
        foreach (var p in places)
        {
            if (best == 0) break;
            float c = Covered(p);
            if (c < best) (best, to) = (c, p);
        }
        MoveTo(to);
    }

    /// <summary>A press at the control's centre would reach it were the hint not there.</summary>
    public bool ReachableBeneath(SceneObject control)
    {
        if (control.GetComponent<RectTransform>() is not { } rect) return false;
        var group = GetComponent<CanvasGroup>();
        bool blocks = group?.BlocksPointer ?? false;
        if (group != null) group.BlocksPointer = false;
        var hit = EngineContext.Current.GetService<EventSystem>().Raycast(rect.ScreenRect.Center);
        if (group != null) group.BlocksPointer = blocks;
        return hit?.IsWithin(control) ?? false;
    }

    private void MoveTo(Vector2 topLeft) => RectTransform.Of(SceneObject).AnchoredPosition = topLeft;

    public override void HideWindow()
    {
        Hide();
        tutorial?.lastStepButton?.SetActive(tutorial.IsRunning);
    }

    public override void OnAcceptClicked()
    {
        HideWindow();
        if (tutorial == null) return;
        // One move per press: the wiretap step's button is the geo check, every other one is "next".
        if (tutorial.CurrentStep == QzGamePresenter.TutorialTapStep) tutorial.CheckGeoButton();
        else tutorial.StepIt();
        // The last hint's OK ends the tutorial rather than leave it to the next step a window sends.
        if (tutorial.IsRunning && !tutorial.HasStepLeft) tutorial.Step(-1);
    }

    public override void OnCancelClicked() => HideWindow();
}
