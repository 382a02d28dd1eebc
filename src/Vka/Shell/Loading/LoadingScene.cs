/*
 * Builds the objects of the loading scene and puts them into the fields of a LoadingScreen, which
 * does the loading itself. Picture, dip and strip are created in that order, so the dip darkens
 * the picture while the strip stays readable. Parts that only show at certain moments start
 * hidden, and LoadingScreen switches them on.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using static Vka.Model.QzLoc;

namespace Vka.Shell;

/// <summary>Builds the loading scene: a world picture, a dark strip with the loading sign and the fader.</summary>
public static class LoadingScene
{
    public const string PictureFolder = "Loading";

    public static void Build(Scene scene)
    {
        var canvas = MenuLook.Screen("Canvas");
        var root = canvas.SceneObject;
        var screen = root.AddComponent<LoadingScreen>();

        var picture = Ui.Image(root, "Picture", MenuLook.Background).Fill();
        picture.RaycastTarget = false;
        screen.defaultLoadingScreenImage = picture;
        // Paths that give no sprite are left out, so the picture code can use any entry of the
        // list without a null check.
        foreach (string path in Resources.List(PictureFolder))
            if (Sprite.Load(path) is { } sprite) screen.LoadingScreenImages.Add(sprite);

        var dip = Ui.Image(root, "Transition", Color.Black).Fill();
        dip.RaycastTarget = false;
        dip.Alpha = 0;
        // The dip's alpha goes 0, 1, 0 over one second, darkest at 0.5. LoadingScreen starts it
        // half a second before the next picture: with a 4 second interval it plays at 3.5 and is
        // black at 4, which hides the swap.
        var dipAnim = dip.SceneObject.AddComponent<Animator>();
        dipAnim.AddState("Idle");
        // Dark at the middle of the state, when the next picture is put in.
        dipAnim.AddState(LoadingScreen.TransitionState, new TweenClip { Duration = 1f, AlphaFrom = 0, AlphaTo = 1, Ease = t => 1 - Math.Abs(2 * t - 1) });
        screen.transitionFader = dipAnim;

        var strip = Ui.Image(root, "Strip", new Color(9, 14, 22, 215));
        strip.RaycastTarget = false;
        // Y runs downwards, so anchors at 1 hold the strip to the bottom edge; the offsets make it
        // 190 high and as wide as the window.
        strip.RectTransform.AnchorMin = new(0, 1);
        strip.RectTransform.AnchorMax = new(1, 1);
        strip.RectTransform.Pivot = new(0.5f, 1);
        strip.RectTransform.OffsetMin = new(0, -190);
        strip.RectTransform.OffsetMax = new(0, 0);
        // Far longer than a 1920-wide canvas, so that the line also reaches the edge of wider
        // windows.
        Ui.Image(strip.SceneObject, "Rule", MenuLook.AccentDim).At(0, 0, 4000, 2).RaycastTarget = false;

        var brand = Ui.Label(strip.SceneObject, "Brand", "VKA", 44, MenuLook.Text).At(120, 44, 200, 60);
        brand.Style = FontStyle.Bold;
        var loading = Ui.Label(strip.SceneObject, "LoadingText", L(MenuTexts.Loading), MenuLook.HeadingSize, MenuLook.Accent).At(300, 52, 900, 50);
        loading.Style = FontStyle.Bold;
        screen.LoadingText = loading.SceneObject;
        // Has the same place as the loading text; fillLoadingBar hides that one when it shows
        // this, so the two must not be visible together.
        var press = Ui.Label(strip.SceneObject, "PressAnyKeyToContinue", L(MenuTexts.PressAnyKey), MenuLook.HeadingSize, MenuLook.Warning).At(300, 52, 900, 50);
        press.Style = FontStyle.Bold;
        press.SceneObject.SetActive(false);
        screen.PressAnyKeyToContinue = press.SceneObject;
        screen.noticeText = Ui.Label(strip.SceneObject, "Notice", "", MenuLook.BodySize, MenuLook.Warning).At(300, 110, 1300, 40);

        // Both signs are built hidden; LoadingScreen.Start shows one of them, chosen by
        // showLoadingBar.
        screen.loadingBar = Bar(strip.SceneObject);
        screen.circularIndicator = Spinner(strip.SceneObject);
        // loadScene looks the fader up by name to fade to black; without it the scene would still
        // open, but with no fade.
        Fader.Build();
    }

    /// <summary>
    /// A slider used only as a display. With LoadingScreen's defaults it gains 10 of 100 every half
    /// second, so it is full after ten steps, or 5 seconds.
    /// </summary>
    private static Slider Bar(SceneObject parent)
    {
        var back = Ui.Image(parent, "LoadingBar", MenuLook.ButtonFace).At(300, 26, 1300, 8);
        var bar = back.SceneObject.AddComponent<Slider>();
        bar.Interactable = false;
        bar.Colors = null;
        var fill = Ui.Image(back.SceneObject, "Fill", MenuLook.Accent);
        fill.RaycastTarget = false;
        bar.FillRect = fill.RectTransform;
        bar.Max = 100;
        back.SceneObject.SetActive(false);
        return bar;
    }

    // Eight squares round a centre, brightest at the head; the whole ring turns.
    private static SceneObject Spinner(SceneObject parent)
    {
        var ring = Ui.Create("CircularIndicator", parent);
        ring.AnchorMin = ring.AnchorMax = new(1, 0);
        ring.Pivot = new(0.5f);
        ring.AnchoredPosition = new(-150, 88);
        ring.SizeDelta = new(72, 72);
        for (int k = 0; k < 8; k++)
        {
            // Steps of 45 degrees, with alpha rising from 0.25 at square 0 to 1 at square 7.
            float a = k * MathF.PI / 4;
            var dot = Ui.Image(ring.SceneObject, "Dot" + k, MenuLook.Accent.WithAlpha(0.25f + 0.75f * k / 7f));
            dot.RaycastTarget = false;
            dot.RectTransform.Place(new(0.5f), new Vector2(MathF.Cos(a), MathF.Sin(a)) * 28, new(12, 12), new(0.5f));
        }
        var spin = ring.SceneObject.AddComponent<Animator>();
        // Keeps the ring turning when game time is slowed or stopped.
        spin.UnscaledTime = true;
        spin.AddState("Spin", new TweenClip { Duration = 1.2f, Loop = true, RotationFrom = 0, RotationTo = 360, Ease = t => t });
        ring.SceneObject.SetActive(false);
        return ring.SceneObject;
    }
}
