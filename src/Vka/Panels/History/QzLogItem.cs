using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Panels.Dialog;
using Vka.Panels.Calls;
using Vka.Model;

namespace Vka.Panels.History;

/// <summary>One row of a suspect's history: a recorded call opens the call panel, a conversation the conversation window.</summary>
public sealed class QzLogItem : Behaviour, IPointerClickHandler
{
    public const string DialogMarker = "#DIALOG";

    /// <summary>The event id, or the location id of a location row.</summary>
    public long id;
    public Label? label;
    public Image? icon;
    public bool containsDialog;
    public bool containsVoice;
    public QzDialogController? dialogController;
    public QzCallPanelController? callPanelController;

    /// <summary>Fills the row; a text already made of translated parts (a location line) is shown as it stands.</summary>
    public void Init(long itemId, EventType type, string? description, Sprite? sprite, Color colour, bool translate = true)
    {
        id = itemId;
        string text = description ?? "";
        containsDialog = text.Contains(DialogMarker, StringComparison.Ordinal);
        containsVoice = type == EventType.IMPORTANT_CALL;
        if (icon != null) icon.Sprite = sprite;
        if (label == null) return;
        label.Color = colour;
        int cut = text.IndexOf(DialogMarker, StringComparison.Ordinal);
        string shown = cut >= 0 ? text[..cut] : text;
        label.Text = translate ? QzLoc.L(shown) : shown;
    }

    public void OnClick()
    {
        DevLog.Info("Log item clicked");
        if (containsVoice)
        {
            if (callPanelController == null) return;
            callPanelController.SceneObject.SetActive(true);
            callPanelController.Init(id);
            callPanelController.Show();
        }
        else if (containsDialog)
        {
            dialogController?.Show(id);
        }
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData e) => OnClick();
}
