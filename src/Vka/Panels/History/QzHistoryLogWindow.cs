using Engine.Core;
using Engine.Rendering;
using Vka.Panels.Dialog;
using Vka.Panels.Calls;
using Vka.Model;

namespace Vka.Panels.History;

/// <summary>The history list of the suspect detail window: one row per event or location in a suspect's past.</summary>
public sealed class QzHistoryLogWindow : Behaviour
{
    /// <summary>The object cloned for one row; it carries a <see cref="QzLogItem"/>.</summary>
    public QzLogItem? rowTemplate;
    /// <summary>Parallel lists: entry i gives the icon and label colour of rows of event type i.</summary>
    public List<EventType> eventTypes = new();
    public List<Sprite?> icons = new();
    public List<Color> colors = new();
    public Sprite? defaultIcon;
    public Color defaultColor = Color.White;
    public Sprite? locationIcon;
    public Color locationColor = Color.White;
    public QzDialogController? dialogController;
    public QzCallPanelController? callPanelController;

    /// <summary>Adds an event row.</summary>
    public void Init(long eventId, EventType type, string? description)
    {
        int i = eventTypes.IndexOf(type);
        var icon = i >= 0 && i < icons.Count ? icons[i] : defaultIcon;
        var colour = i >= 0 && i < colors.Count ? colors[i] : defaultColor;
        AddRow(eventId, type, description, icon, colour, true);
    }

    /// <summary>Adds a location row; its text (translated place names and coordinates) is not looked up again.</summary>
    public void InitLocation(long locationId, string? description) =>
        AddRow(locationId, EventType.OTHER, description, locationIcon, locationColor, false);

    /// <summary>Destroys every row.</summary>
    public void Reset()
    {
        foreach (var row in SceneObject.GetComponentsInChildren<QzLogItem>(true))
            if (row != rowTemplate) row.SceneObject.Destroy();
    }

    private void AddRow(long id, EventType type, string? description, Sprite? icon, Color colour, bool translate)
    {
        if (rowTemplate == null)
        {
            DevLog.Warning("[Panels] history window has no row template");
            return;
        }
        var row = SceneObject.Instantiate(rowTemplate, SceneObject);
        row.SceneObject.SetActive(true);
        row.dialogController = dialogController;
        row.callPanelController = callPanelController;
        row.Init(id, type, description, icon, colour, translate);
    }
}
