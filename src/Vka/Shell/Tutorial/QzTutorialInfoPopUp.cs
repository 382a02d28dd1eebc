using Engine.Rendering;
using System.Numerics;
using Engine.UI;
using Vka.Panels.Alerts;
using Vka.Session;

namespace Vka.Shell.Tutorial;

/// <summary>
/// The tutorial's hint: a pop-up with a title, a picture and a text. It stays in the scene:
/// closing it only hides it, so the last hint can be shown again; its OK moves a step on that
/// waits for no tag.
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

    public override void ShowWindow() => Show();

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
    }

    public override void OnCancelClicked() => HideWindow();
}
