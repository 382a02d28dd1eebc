using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;

namespace Vka.Map;

/// <summary>
/// The country pop-up as the world map fills it on a tap: the country and its texts. This is the
/// stand-in panel until the pop-up with its missions is built on it.
/// </summary>
public partial class QzCountryPopupController : Behaviour
{
    public MQzCountry? country;
    public Label? name;
    public Label? reputationText;
    public Label? dangerLevelText;
    public Label? incidentsText;
    public Label? fatalitiesText;
    public Label? injuriesText;

    /// <summary>How often the pop-up was shown.</summary>
    public int ShownCount { get; private set; }

    public void SetText(Label? label, string text, Color color)
    {
        if (label == null) return;
        label.Text = text;
        label.Color = color;
    }

    public void Show()
    {
        ShownCount++;
        SceneObject.SetActive(true);
    }
}
