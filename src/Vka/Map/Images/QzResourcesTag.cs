using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;

namespace Vka.Map;

/// <summary>A tag at a capital with the country's stock of an action resource; an unlimited stock shows "∞".</summary>
public sealed class QzResourcesTag : Behaviour
{
    public const string Unlimited = "∞";

    public Sprite? swatSprite, arrestSprite, tapSprite;
    public Image? image;
    public Label? count;
    public ActionType actionType;

    public void InitTag(ActionType actionType, int countValue)
    {
        this.actionType = actionType;
        var sprite = actionType switch
        {
            ActionType.SEND_SWAT => swatSprite,
            ActionType.ARREST => arrestSprite,
            ActionType.TAP => tapSprite,
            _ => null,
        };
        if (image != null && sprite != null) image.Sprite = sprite;
        if (count != null) count.Text = CountText(countValue);
    }

    /// <summary>The stock as shown: the number, or "∞" for an unlimited (negative) one.</summary>
    public static string CountText(int countValue) =>
        countValue < 0 ? Unlimited : countValue.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
