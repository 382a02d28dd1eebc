/*
 * Builds the credits screen in code, from the texts of CreditsText. Build stacks headings, lines
 * and gaps in a masked view, while Line and Gap add up the stack's height in a shared static
 * field. That sum then sizes the content and limits how far creditsscroll may raise it, so it must
 * be complete before either is set. QzCredits handles the way back, by button or Escape.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;

namespace Vka.Shell.Credits;

/// <summary>The scene "credits2": the credits rising in a scroll view over the menu's background, with a way back.</summary>
public static class CreditsScene
{
    /// <summary>
    /// The view spans 150 to 910, between the title, which ends at 130, and the back button, which
    /// starts at 950.
    /// </summary>
    public const float ViewTop = 150, ViewHeight = 760, ContentWidth = 1100;

    public static void Build(Scene scene)
    {
        var canvas = MenuLook.Screen("Canvas");
        var picture = Ui.Image(canvas.SceneObject, "World", new Color(255, 255, 255, 70), Sprite.Load(MainMenuScene.BackgroundPicture)).Fill();
        // The picture fills the screen and is only decoration, so it must not catch the mouse.
        picture.RaycastTarget = false;
        var title = Ui.Label(canvas.SceneObject, "Title", QzLoc.L(CreditsText.Title), 64, MenuLook.Accent, TextAnchor.MiddleCenter).At(0, 40, 1920, 90);
        title.Style = FontStyle.Bold;

        // A masked view whose content rises; both have their origin at the top-left corner.
        var view = Ui.Create("Scroll", canvas.SceneObject).PlaceTopLeft((1920 - ContentWidth) / 2, ViewTop, ContentWidth, ViewHeight);
        view.SceneObject.AddComponent<RectMask>();
        var contentRect = Ui.Create("Content", view.SceneObject);
        var content = contentRect.SceneObject;
        var stack = content.AddComponent<VerticalLayout>();
        stack.Spacing = Spacing;
        stack.ControlChildWidth = true;
        stack.ControlChildHeight = true;
        // The field is static and keeps the last build's sum, so it has to start again from zero.
        height = 0;
        // Starts the first heading 466 units down (456 of gap plus the spacing), in the lower part
        // of the view, so that it rises into place.
        Gap(content, ViewHeight * 0.6f);
        foreach (var (heading, lines) in CreditsText.Sections)
        {
            var h = Line(content, "Heading", QzLoc.L(heading), 34, MenuLook.Accent, 52);
            h.Style = FontStyle.Bold;
            foreach (var line in lines)
                Line(content, "Line", line.StartsWith('~') ? line[1..] : QzLoc.L(line), 26, MenuLook.Text, 40);
            Gap(content, 40);
        }
        Line(content, "Thanks", QzLoc.L(CreditsText.Thanks), 40, MenuLook.Accent, 70).Style = FontStyle.Bold;
        // At the end of the scroll this 380-unit gap fills the lower half of the view and leaves
        // the thanks just above its middle.
        Gap(content, ViewHeight * 0.5f);
        contentRect.PlaceTopLeft(0, 0, ContentWidth, height);

        var scroll = view.SceneObject.AddComponent<creditsscroll>();
        scroll.content = content;
        scroll.speedOfScroll = 45;
        // The furthest rise brings the content's bottom edge to the view's; content shorter than
        // the view gives 0 and stays put.
        scroll.max = Math.Max(0, height - ViewHeight);
        var credits = canvas.SceneObject.AddComponent<QzCredits>();
        var back = MenuLook.Button(canvas.SceneObject, "Back", QzLoc.L(CreditsText.Back)).At(810, 950, 300, 64);
        back.Clicked += credits.BackToMainMenu;
        credits.fader = Fader.Build();
    }

    /// <summary>
    /// Used by both the layout and the height sum, which must agree or the scroll would stop at the
    /// wrong place.
    /// </summary>
    private const float Spacing = 10;
    // The content's height so far, while it is built.
    private static float height;

    /// <summary>
    /// Adds one label and counts its height, plus the spacing before it unless it comes first:
    /// after a gap of 456, a heading of 52 brings the sum to 518.
    /// </summary>
    private static Label Line(SceneObject content, string name, string text, float size, Color colour, float h)
    {
        var l = Ui.Label(content, name, text, size, colour, TextAnchor.MiddleCenter);
        l.SceneObject.AddComponent<LayoutElement>().Height = h;
        height += h + (height > 0 ? Spacing : 0);
        return l;
    }

    private static void Gap(SceneObject content, float h)
    {
        Ui.Create("Gap", content).SceneObject.AddComponent<LayoutElement>().Height = h;
        height += h + (height > 0 ? Spacing : 0);
    }
}
