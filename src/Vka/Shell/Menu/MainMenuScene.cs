/*
 * Assembles the menu in an order its parts depend on. The controllers come first, because the
 * panel buttons bind to their methods; the panels follow, and then the animator states, which need
 * the finished panels to show and hide. Animator and controllers share the menu root object.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using static Vka.Model.QzLoc;

namespace Vka.Shell;

/// <summary>
/// Builds the menu scene: a world picture behind a dark band with the title and the menu's
/// panels, the failure notice on top and the fader over everything.
/// </summary>
public static partial class MainMenuScene
{
    /// <summary>
    /// Must match the object names given in Build: "Canvas", "Band" and "Menu".
    /// </summary>
    public const string MenuObject = "Canvas/Band/Menu";
    public const string BackgroundPicture = "Loading/world-1";
    /// <summary>
    /// The menu ends at 340 + 660 = 1000, inside the band's 1080. AddStates slides the menu to x
    /// 120 and MenuTop, so the position used in Build must stay the same as there.
    /// </summary>
    private const float MenuWidth = 560, MenuTop = 340, MenuHeight = 660;

    public static void Build(Scene scene)
    {
        var canvas = MenuLook.Screen("Canvas");
        var picture = Ui.Image(canvas.SceneObject, "World", new Color(255, 255, 255, 180), Sprite.Load(BackgroundPicture)).Fill();
        picture.RaycastTarget = false;
        // Without the picture the image would be a translucent white sheet, so it takes the
        // background colour.
        if (picture.Sprite == null) picture.Color = MenuLook.Background;
        var band = Ui.Image(canvas.SceneObject, "Band", MenuLook.Band).At(0, 0, 800, 1080);
        // Anchored to the parent's top and bottom, the band follows the screen height while its
        // width stays 800.
        band.RectTransform.AnchorMax = new(0, 1);
        band.RectTransform.OffsetMax = new(800, 0);
        Title(band.SceneObject);

        var menuRoot = Ui.Create("Menu", band.SceneObject).PlaceTopLeft(120, MenuTop, MenuWidth, MenuHeight).SceneObject;
        var anim = menuRoot.AddComponent<Animator>();
        // Panel changes keep running even when game time is scaled or stopped.
        anim.UnscaledTime = true;
        var main = menuRoot.AddComponent<MainMenuController>();
        var saves = menuRoot.AddComponent<QzMenuController>();
        saves.menuController = main;
        main.anim = anim;

        var panels = BuildPanels(menuRoot, main, saves);
        main.MainOptionsPanel = panels.Main;
        main.StartGameOptionsPanel = panels.Start;
        main.SavePanel = panels.Save;
        AddStates(anim, panels);

        var settings = Settings.SettingsPopup.Build(menuRoot);
        main.settings = settings;
        menuRoot.AddComponent<Settings.QzRelabel>();

        Achievements.MenuServices.Build(canvas.SceneObject, panels.Main);

        // The component sits on the menu root, not on the notice canvas, so hiding that canvas
        // does not disable it.
        var notice = menuRoot.AddComponent<MenuNotice>();
        BuildNotice(notice);
        Fader.Build();
    }

    private static void Title(SceneObject band)
    {
        var title = Ui.Label(band, "Title", "VKA", MenuLook.TitleSize, MenuLook.Text).At(114, 112, 600, 140);
        var rule = Ui.Image(band, "TitleRule", MenuLook.Accent).At(120, 256, 96, 4);
        rule.RaycastTarget = false;
        var sub = Ui.Label(band, "Subtitle", L(MenuTexts.Subtitle), MenuLook.BodySize, MenuLook.TextDim).At(120, 276, 620, 40);
        sub.Wrap = false;
    }

    private static void BuildNotice(MenuNotice notice)
    {
        // Order 50 puts the notice above the menu canvas at 0 and below the fader at 1000.
        var canvas = Ui.CreateCanvas("Notice", 50);
        canvas.SceneObject.SetActive(false);
        // Left as a raycast target, unlike the decorative images, so clicks beside the box do not
        // reach the menu.
        Ui.Image(canvas.SceneObject, "Dim", new Color(0, 0, 0, 170)).Fill();
        // Centred on 1920 by 1080: 610 + 700 + 610 and 370 + 340 + 370.
        var box = Ui.Image(canvas.SceneObject, "Box", MenuLook.ButtonFace).At(610, 370, 700, 340);
        var edge = Ui.Image(box.SceneObject, "Edge", MenuLook.Warning).At(0, 0, 700, 5);
        edge.RaycastTarget = false;
        var heading = Ui.Label(box.SceneObject, "Heading", L(MenuNotice.FailureHeading), MenuLook.HeadingSize, MenuLook.Warning).At(40, 36, 620, 50);
        heading.Style = FontStyle.Bold;
        // One line in every language: a longer heading is drawn smaller instead of running into the reason.
        (heading.Wrap, heading.BestFit, heading.MaxSize, heading.MinSize) = (false, true, MenuLook.HeadingSize, MenuLook.BodySize);
        notice.reasonText = Ui.Label(box.SceneObject, "Reason", "", MenuLook.BodySize, MenuLook.Text).At(40, 104, 620, 130);
        var ok = MenuLook.Button(box.SceneObject, "Ok", L(MenuTexts.Ok)).At(40, 246, 620, 64);
        ok.Clicked += notice.Close;
        notice.panel = canvas.SceneObject;
    }
}
