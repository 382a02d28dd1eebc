/*
 * Builds the country pop-up's panel in code and fills the controller's fields with the labels,
 * lists, buttons and bars it creates. The figures come first, then the resource rows, then the
 * missions. The lists and bars have to be in place before the controller's Wire first runs,
 * because Wire maps the rows and subscribes to the bars only once.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;

namespace Vka.Map;

public partial class QzCountryPopupController
{
    public static readonly Color PanelColor = new(14, 22, 34, 220);
    public static readonly Color CaptionColor = new(150, 170, 190);
    public const float Width = 420, Height = 440;

    /// <summary>The action types whose resources the pop-up shows.</summary>
    public static readonly ActionType[] ResourceRows =
        [ActionType.TAP, ActionType.ARREST, ActionType.SEND_SWAT, ActionType.DRONE, ActionType.HACKING, ActionType.INTERROGATE];

    /// <summary>
    /// A panel at the bottom right of the screen: the name, five rows of caption and value, a row of
    /// resources per action, and the three missions, each a button with its bar beside it.
    /// </summary>
    public static QzCountryPopupController Build(SceneObject parent, Func<ActionType, Sprite?>? icons = null, Sprite? infinity = null)
    {
        var panel = Ui.Image(parent, "CountryPopup", PanelColor).At(1480, 570, Width, Height).Pin(System.Numerics.Vector2.One);
        panel.RaycastTarget = true;
        var popup = panel.SceneObject.AddComponent<QzCountryPopupController>();
        popup.name = Ui.Label(panel.SceneObject, "Name", "", 30, Color.White, TextAnchor.MiddleLeft).At(20, 10, 380, 44);
        // The order here decides which field each value label goes to below, so a caption can't be
        // moved without changing the index there.
        string[] captions = ["REPUTATION", "DANGER", "INCIDENTS", "FATALITIES", "INJURIES"];
        var values = new Label[captions.Length];
        for (int i = 0; i < captions.Length; i++)
        {
            // Rows start at 60, 94, 128, 162 and 196; the last ends at 226, just above the
            // resource row at 236, so a sixth would overlap it.
            float y = 60 + i * 34;
            Ui.Label(panel.SceneObject, "Caption" + i, QzLoc.L(captions[i]), 20, CaptionColor, TextAnchor.MiddleLeft).At(20, y, 220, 30);
            values[i] = Ui.Label(panel.SceneObject, "Value" + i, "", 22, Color.White, TextAnchor.MiddleRight).At(230, y, 170, 30);
        }
        popup.reputationText = values[0];
        popup.dangerLevelText = values[1];
        popup.incidentsText = values[2];
        popup.fatalitiesText = values[3];
        popup.injuriesText = values[4];
        BuildResources(popup, panel.SceneObject, icons, infinity);
        BuildMissions(popup, panel.SceneObject);
        return popup;
    }

    private static void BuildResources(QzCountryPopupController popup, SceneObject panel, Func<ActionType, Sprite?>? icons, Sprite? infinity)
    {
        // Six slots of 64 run from x 20 to 404, and the last row ends at 400; a seventh would pass
        // the panel's width of 420.
        const float slot = 64, y = 236;
        for (int i = 0; i < ResourceRows.Length; i++)
        {
            var action = ResourceRows[i];
            var row = Ui.Create("Resource" + action, panel);
            row.PlaceTopLeft(20 + i * slot, y, slot - 4, 32);
            var sprite = icons?.Invoke(action);
            Ui.Image(row.SceneObject, "Icon", sprite == null ? CaptionColor : Color.White, sprite).At(0, 2, 28, 28).PreserveAspect = true;
            var count = Ui.Label(row.SceneObject, "Count", "0", 20, Color.White, TextAnchor.MiddleLeft).At(32, 0, slot - 36, 32);
            // Shares the count's place at x 32, so just one of the two may be active; it starts
            // hidden to match the initial "0", and ResolveResourceCount switches the pair.
            var unlimited = Ui.Image(row.SceneObject, "Infinity", Color.White, infinity).At(32, 8, 26, 16);
            unlimited.PreserveAspect = true;
            unlimited.SceneObject.SetActive(false);
            // The three lists grow together because Wire pairs them by index and stops at the
            // shortest.
            popup.actionType.Add(action);
            popup.actionCount.Add(count);
            popup.infinityImage.Add(unlimited);
        }
    }

    /// <summary>
    /// Button i and bar i both come from entry i of the table, and the assignments at the end rely
    /// on its order: diplomacy, lobbying, public relations.
    /// </summary>
    private static void BuildMissions(QzCountryPopupController popup, SceneObject panel)
    {
        (string Name, string Text, ActionType Mission, Action Clicked)[] missions =
        [
            ("Diplomacy", "Diplomacy", ActionType.DIPLOMAT, popup.diplomacyButtonClicked),
            ("Lobbying", "Lobbying", ActionType.LOBBYST, popup.lobbingButtonClicked),
            ("PublicRelations", "Public relations", ActionType.PR, popup.prButtonClicked),
        ];
        var buttons = new Button[missions.Length];
        var bars = new QzCountryActionProgress[missions.Length];
        for (int i = 0; i < missions.Length; i++)
        {
            // Buttons sit at 284, 334 and 384; the last ends at 426 of the panel's 440.
            float y = 284 + i * 50;
            var (objectName, text, mission, clicked) = missions[i];
            buttons[i] = Ui.Button(panel, objectName + "Button", QzLoc.L(text), textSize: 20).At(20, y, 176, 42);
            buttons[i].Clicked += clicked;
            // Longer translations shrink to the button instead of running past its edges.
            if (buttons[i].SceneObject.GetComponentInChildren<Label>() is { } label)
            {
                label.BestFit = true;
                label.MaxSize = 20;
                label.MinSize = 11;
            }
            // The mission given here is what the bar rolls and passes to its handlers, so it must
            // match the one the button's click method starts. The offset of 6 centres the 30 high
            // bar on the 42 high button.
            bars[i] = QzCountryActionProgress.Build(panel, objectName + "Bar", mission, 206, y + 6, 194);
        }
        (popup.diplomacyButton, popup.lobbyingButton, popup.prButton) = (buttons[0], buttons[1], buttons[2]);
        (popup.diplomacyProgress, popup.lobbingProgress, popup.prProgress) = (bars[0], bars[1], bars[2]);
    }
}
