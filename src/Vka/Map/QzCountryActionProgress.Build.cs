/*
 * Creates one mission bar's scene objects in code and hands the parts to the component on the row.
 * The row object itself stays active; showing and hiding switch only its two parts, the icon group
 * and the fill.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;

namespace Vka.Map;

public partial class QzCountryActionProgress
{
    public const float Height = 30;
    public static readonly Color TrackColor = new(30, 42, 58, 230);
    public static readonly Color FillColor = new(90, 200, 240);

    /// <summary>
    /// A bar row at (x, y) of the parent: the mission's icon, the country code and the track with
    /// its fill; hidden until a mission runs.
    /// </summary>
    public static QzCountryActionProgress Build(SceneObject parent, string name, ActionType mission, float x, float y,
        float width, Sprite? iconSprite = null)
    {
        var row = Ui.Create(name, parent);
        row.PlaceTopLeft(x, y, width, Height);
        var bar = row.SceneObject.AddComponent<QzCountryActionProgress>();
        bar.actionType = mission;
        var icon = Ui.Create("Icon", row.SceneObject);
        icon.PlaceTopLeft(0, 0, width, Height);
        var picture = Ui.Image(icon.SceneObject, "Picture", iconSprite == null ? FillColor : Color.White, iconSprite).At(0, 0, Height, Height);
        picture.PreserveAspect = true;
        bar.countryCodeText = Ui.Label(icon.SceneObject, "Code", "", 18, Color.White, TextAnchor.MiddleLeft).At(Height + 6, 0, 50, Height);
        // The track takes what the icon and code leave: a width of 194 gives trackX 90 and
        // trackWidth 104.
        float trackX = Height + 60, trackWidth = width - trackX;
        Ui.Image(icon.SceneObject, "Track", TrackColor).At(trackX, 6, trackWidth, Height - 12);
        // The fill hangs on the row, not on the icon group like the track, so Show and Hide must
        // switch both objects.
        bar.progress = Ui.Image(row.SceneObject, "Fill", FillColor).At(trackX, 6, trackWidth, Height - 12).SceneObject;
        bar.icon = icon.SceneObject;
        // Taken while the fill still has its full width, because SetWidth later scales from this
        // size.
        bar.barSize = RectTransform.Of(bar.progress).SizeDelta;
        bar.Hide();
        return bar;
    }
}
