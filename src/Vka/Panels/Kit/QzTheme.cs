using System.Numerics;
using Engine.Audio;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Vka.Panels.Kit;

/// <summary>
/// The looks every panel shares: palette, font sizes, the window and button widgets on the
/// art of <see cref="QzArt"/>, and the open and close animation of a window (real time, so
/// that it plays while the game is paused).
/// </summary>
public static class QzTheme
{
    // Palette.
    public static readonly Color Backdrop = new(10, 14, 22);
    public static readonly Color Panel = new(26, 36, 54, 246);
    public static readonly Color PanelDark = new(16, 23, 36, 250);
    public static readonly Color Line = new(70, 100, 140);
    public static readonly Color Accent = new(90, 170, 230);
    public static readonly Color Text = new(232, 238, 245);
    public static readonly Color TextDim = new(150, 165, 185);
    public static readonly Color ButtonFace = new(60, 98, 150);
    public static readonly Color Yes = new(52, 140, 90);
    public static readonly Color No = new(150, 60, 60);
    /// <summary>Rate and count colours: high (good), medium, low (bad).</summary>
    public static readonly Color High = new(90, 205, 120);
    public static readonly Color Medium = new(235, 200, 80);
    public static readonly Color Low = new(230, 85, 75);

    /// <summary>Tints of an icon that shows its button's state: bright, brighter, pressed, faded when unusable.</summary>
    public static readonly ColorBlock IconStates = new(new Color(225, 230, 238), Color.White, new Color(170, 180, 195), new Color(110, 115, 125, 90));

    // Font sizes in canvas units.
    public const float TitleSize = 34;
    public const float BodySize = 26;
    public const float SmallSize = 20;
    public const float LargeSize = 44;

    /// <summary>Seconds of a window's open or close animation.</summary>
    public const float AnimationSeconds = 0.2f;

    /// <summary>A window background at a top-left place (nine-slice art, flat colour without it).</summary>
    public static Image Window(SceneObject parent, string name, float x, float y, float width, float height)
    {
        var sprite = QzArt.Window;
        return Ui.Image(parent, name, sprite == null ? Panel : Color.White, sprite).At(x, y, width, height);
    }

    /// <summary>A window in the middle of a parent that fills the screen, kept there whatever the window's shape.</summary>
    public static Image CentredWindow(SceneObject parent, string name, float width, float height) =>
        Window(parent, name, (1920 - width) / 2, (1080 - height) / 2, width, height).Pin(new Vector2(0.5f));

    /// <summary>A button with a text on the theme's face, tinted by the given colour.</summary>
    public static Button Button(SceneObject parent, string name, string text, Color? face = null, float textSize = BodySize)
    {
        var b = Ui.Button(parent, name, text, QzArt.Button, textSize);
        if (b.GetComponent<Image>() is { } img) img.Color = face ?? ButtonFace;
        return b;
    }

    /// <summary>A button showing only a picture (an icon, the close cross).</summary>
    public static Button IconButton(SceneObject parent, string name, Sprite? icon, Color? tint = null)
    {
        var img = Ui.Image(parent, name, tint ?? Color.White, icon);
        img.PreserveAspect = true;
        return img.SceneObject.AddComponent<Button>();
    }

    /// <summary>A label in the theme's text colour.</summary>
    public static Label Label(SceneObject parent, string name, string text, float size = BodySize, Color? color = null,
        TextAnchor alignment = TextAnchor.UpperLeft) =>
        Ui.Label(parent, name, text, size, color ?? Text, alignment);

    /// <summary>
    /// Gives a window object its animator: a short fade and grow on real time, with the bools
    /// "isAnimating" and the visibility bool (default "isWindowVisible").
    /// </summary>
    public static Animator Animate(SceneObject window, string visibleParameter = WindowAnimation.Visible)
    {
        var animator = window.GetComponent<Animator>() ?? window.AddComponent<Animator>();
        animator.UnscaledTime = true;
        WindowAnimation.Setup(animator,
            new TweenClip { Duration = AnimationSeconds, AlphaFrom = 0, AlphaTo = 1, ScaleFrom = new Vector2(0.97f), ScaleTo = Vector2.One },
            new TweenClip { Duration = AnimationSeconds, AlphaFrom = 1, AlphaTo = 0, ScaleFrom = Vector2.One, ScaleTo = new Vector2(0.97f) },
            visibleParameter);
        return animator;
    }

    /// <summary>A sound player for a clip under a parent (null when the clip is missing).</summary>
    public static AudioSource? Sound(SceneObject parent, string name, AudioClip? clip)
    {
        if (clip == null) return null;
        var source = new SceneObject(name, parent).AddComponent<AudioSource>();
        source.Clip = clip;
        return source;
    }
}
