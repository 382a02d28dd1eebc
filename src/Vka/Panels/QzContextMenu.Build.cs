using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Kit;

namespace Vka.Panels;

public partial class QzContextMenu
{
    /// <summary>Board units of one entry; <see cref="BoardScale"/> makes 100 board units 0.6 of a marker unit.</summary>
    public const float EntrySize = 100, EntryGap = 12, BoardScale = 0.006f;
    /// <summary>Over the map's portrait: its picture is 0.84 across with its centre 0.64 above the place.</summary>
    public const float AbovePortrait = 1.45f;

    /// <summary>The entries: the field actions without confirmation (one resource each), then the graph.</summary>
    public static readonly (ActionType Action, bool Confirm)[] Entries =
    [
        (ActionType.TAP, false), (ActionType.ARREST, false), (ActionType.SEND_SWAT, false), (ActionType.DRONE, false),
        (ActionType.HACKING, false), (ActionType.GRAPH, false),
    ];

    /// <summary>
    /// The menu under a person marker (closed): a flat board with the entries in a row, its centre
    /// <paramref name="above"/> marker units above the marker's. The marker prepares it
    /// (<see cref="Prepare"/>) and a press on the marker opens it (<see cref="Show"/>).
    /// </summary>
    public static QzContextMenu Build(SceneObject marker, IReadOnlyList<(ActionType Action, bool Confirm)>? entries = null, float above = 0.9f)
    {
        entries ??= Entries;
        var root = new SceneObject("ContextMenu", marker) { LocalPosition = new Vector3(0, -above, 0), LocalScale = new Vector3(BoardScale, BoardScale, 1) };
        var board = root.AddComponent<Canvas>();
        board.WorldSpace = true;
        board.SortOrder = 10;
        board.WorldSize = new Vector2(entries.Count * (EntrySize + EntryGap), EntrySize + EntryGap);
        var row = Ui.Create("Entries", root).Stretch().SceneObject;
        var menu = root.AddComponent<QzContextMenu>();
        menu.animator = QzTheme.Animate(row);
        menu.pointerGroup = row.GetComponent<CanvasGroup>() ?? row.AddComponent<CanvasGroup>();
        menu.pointerGroup.BlocksPointer = false;
        var click = QzTheme.Sound(root, "Click", QzArt.ClickSound);
        for (int i = 0; i < entries.Count; i++)
        {
            var (action, confirm) = entries[i];
            var picture = Ui.Image(row, action.ToString(), Color.White, QzArt.MenuEntry)
                .At(EntryGap / 2 + i * (EntrySize + EntryGap), EntryGap / 2, EntrySize, EntrySize);
            var item = picture.SceneObject.AddComponent<QzContextMenuItem>();
            item.actionType = action;
            item.requiresConfirmation = confirm;
            item.click = click;
            item.image = picture;
            item.spriteNormal = QzArt.MenuEntry;
            item.spriteDisabled = QzArt.MenuEntryOff;
            item.icon = Ui.Image(picture.SceneObject, "Icon", Color.White, QzArt.Icon(action)).Fill(22);
            item.icon.PreserveAspect = true;
            item.icon.RaycastTarget = false;
            menu.menuItems.Add(item);
        }
        return menu;
    }
}
