using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Vka.Map;

public partial class QzCountryPopupController
{
    public static readonly Color PanelColor = new(14, 22, 34, 220);
    public static readonly Color CaptionColor = new(150, 170, 190);

    /// <summary>A small panel at the bottom right of the screen: the name and five rows of caption and value.</summary>
    public static QzCountryPopupController Build(SceneObject parent)
    {
        var panel = Ui.Image(parent, "CountryPopup", PanelColor).At(1500, 760, 400, 250);
        panel.RaycastTarget = true;
        var popup = panel.SceneObject.AddComponent<QzCountryPopupController>();
        popup.name = Ui.Label(panel.SceneObject, "Name", "", 30, Color.White, TextAnchor.MiddleLeft).At(20, 10, 360, 44);
        string[] captions = ["REPUTATION", "DANGER", "INCIDENTS", "FATALITIES", "INJURIES"];
        var values = new Label[captions.Length];
        for (int i = 0; i < captions.Length; i++)
        {
            float y = 60 + i * 36;
            Ui.Label(panel.SceneObject, "Caption" + i, Vka.Model.QzLoc.L(captions[i]), 20, CaptionColor, TextAnchor.MiddleLeft).At(20, y, 220, 32);
            values[i] = Ui.Label(panel.SceneObject, "Value" + i, "", 22, Color.White, TextAnchor.MiddleRight).At(230, y, 150, 32);
        }
        popup.reputationText = values[0];
        popup.dangerLevelText = values[1];
        popup.incidentsText = values[2];
        popup.fatalitiesText = values[3];
        popup.injuriesText = values[4];
        return popup;
    }
}
