using Engine.Core;
using Engine.UI;
using Vka.Panels.Kit;
using Vka.Session;

namespace Vka.Panels.Alerts;

/// <summary>
/// The base of every pop-up: a modal window with a header and a body text. Closing destroys
/// it (its closed-probe turns true); a pausing pop-up gives back its own pause owner then.
/// </summary>
public class QzAlertPopUp : QzWindow, IQzPopUp
{
    public IQzAlertController? alertController;
    public Label? header, content;
    public Button? acceptButton;
    /// <summary>Optional: a pop-up without one takes Escape as accept.</summary>
    public Button? cancelButton;

    private bool closed;

    /// <summary>Accept or cancel has closed it.</summary>
    public bool IsClosed => closed || IsDestroyed || SceneObject.IsPendingDestroy;

    public override void ShowWindow()
    {
        if (IsClosed) return;
        Show();
    }

    /// <summary>Destroys the pop-up; its pause owner, if it holds one, goes back with it.</summary>
    public override void HideWindow()
    {
        if (closed) return;
        closed = true;
        Hide();
        SceneObject.Destroy();
    }

    /// <summary>A pop-up lives until it is closed.</summary>
    public override bool IsVisible() => true;

    public virtual void OnAcceptClicked() => HideWindow();

    public virtual void OnCancelClicked() => HideWindow();

    /// <summary>Escape: cancel where the pop-up has a cancel button, else accept (when the accept button is usable).</summary>
    public void OnEscape()
    {
        if (cancelButton != null && cancelButton.SceneObject.ActiveInHierarchy) OnCancelClicked();
        else if (acceptButton == null || acceptButton.Interactable) OnAcceptClicked();
    }

    protected override void Awake()
    {
        base.Awake();
        if (acceptButton != null) acceptButton.Clicked += OnAcceptClicked;
        if (cancelButton != null) cancelButton.Clicked += OnCancelClicked;
    }
}

/// <summary>The information pop-up: a title over the text; it never pauses.</summary>
public class QzInfoPopUp : QzAlertPopUp
{
    public Label? title;
}
