/*
 * Tests how a CanvasGroup above a canvas governs the button inside it, seen through three effects:
 * IsInteractable, the event system's Raycast, and the text that is drawn. The group reaches the
 * canvas either as a parent object, as built by Screen, or through ParentGroup. Settings are
 * changed first and a frame is stepped before they are checked. Two further groups of checks cover
 * tweened colour and the looks a button takes from its Transition.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class ScreenGroupTests
{
    // A screen: a plain object with a group that holds a canvas with a button.
    private static (HeadlessHost Host, CanvasGroup Screen, CanvasGroup Inner, Button Button) Screen()
    {
        // SceneObject is given no host, so the host is created before any object. The caller owns
        // it and must dispose it.
        var host = new HeadlessHost();
        var screen = new SceneObject("Screen").AddComponent<CanvasGroup>();
        var canvas = Ui.CreateCanvas("Canvas");
        canvas.SceneObject.SetParent(screen.SceneObject);
        var panel = Ui.Create("Panel", canvas.SceneObject).PlaceTopLeft(0, 0, 400, 400);
        var inner = panel.SceneObject.AddComponent<CanvasGroup>();
        var button = Ui.Button(panel.SceneObject, "Go", "GO").At(0, 0, 200, 100);
        return (host, screen, inner, button);
    }

    /// <summary>
    /// The rows are: the screen fully on, fully off, and fully off with an inner group that opts
    /// out. In the last one the button still works and is hit although the screen's alpha is 0.
    /// </summary>
    [Theory]
    [InlineData(1f, true, true, false, true, true)]
    [InlineData(0f, false, false, false, false, false)]
    [InlineData(0f, false, false, true, true, true)]   // the inner group ignores the screen's
    public void AGroupAboveACanvasCountsUnlessTheInnerOneIgnoresIt(float alpha, bool interactable, bool blocks, bool ignore,
        bool buttonInteractable, bool hit)
    {
        var (host, screen, inner, button) = Screen();
        using var _ = host;
        screen.Alpha = alpha;
        screen.Interactable = interactable;
        screen.BlocksPointer = blocks;
        inner.IgnoreParentGroups = ignore;
        host.Step();
        Assert.Equal(buttonInteractable, button.IsInteractable());
        Assert.Equal(hit, EventSystem.Current.Raycast(new System.Numerics.Vector2(50, 50)) == button.SceneObject);
        // Asked from the panel, the result is the screen's alpha even in the row where the panel's
        // own group ignores its parents: that group is not above the panel.
        Assert.Equal(alpha, CanvasGroup.AlphaAbove(button.SceneObject.Parent!));
    }

    [Fact]
    public void AParentGroupGovernsACanvasThatKeepsItsPlace()
    {
        using var host = new HeadlessHost();
        var screen = new SceneObject("Screen").AddComponent<CanvasGroup>();
        var canvas = Ui.CreateCanvas("Hud");
        // Links the group without re-parenting, so the canvas stays at the root and is still found
        // as "Hud/Go".
        canvas.ParentGroup = screen;
        var button = Ui.Button(canvas.SceneObject, "Go", "GO").At(0, 0, 200, 100);
        screen.Alpha = 0;
        screen.Interactable = false;
        screen.BlocksPointer = false;
        host.Step();
        Assert.NotNull(host.Scenes.Find("Hud/Go"));
        Assert.False(button.IsInteractable());
        Assert.Null(EventSystem.Current.Raycast(new System.Numerics.Vector2(50, 50)));
        Assert.DoesNotContain("GO", host.Headless.TextRuns);
        screen.Alpha = 1;
        screen.Interactable = screen.BlocksPointer = true;
        host.Step();
        Assert.True(button.IsInteractable());
        Assert.Equal(button.SceneObject, EventSystem.Current.Raycast(new System.Numerics.Vector2(50, 50)));
        Assert.Contains("GO", host.Headless.TextRuns);
    }

    [Fact]
    public void AHiddenScreenDrawsNothing()
    {
        var (host, screen, _, _) = Screen();
        using var __ = host;
        host.Step();
        Assert.Contains("GO", host.Headless.TextRuns);
        screen.Alpha = 0;
        // The text log is not cleared by hand here, so the check also needs the previous frame's
        // GO to have left it.
        host.Step();
        Assert.DoesNotContain("GO", host.Headless.TextRuns);
    }

    [Fact]
    public void AColourTrackBlendsEveryGraphicOfTheObject()
    {
        using var host = new HeadlessHost();
        var image = Ui.Image(Ui.CreateCanvas().SceneObject, "Blink", Color.White);
        // The ease returns t unchanged, so 0.5 has to give the plain halfway colour and 1 exactly
        // the end colour.
        var clip = new TweenClip { ColorFrom = Color.White, ColorTo = new Color(255, 200, 0), Ease = t => t };
        clip.Apply(image.SceneObject, 0.5f);
        Assert.Equal(Color.Lerp(Color.White, new Color(255, 200, 0), 0.5f), image.Color);
        clip.Apply(image.SceneObject, 1);
        Assert.Equal(new Color(255, 200, 0), image.Color);
    }

    [Theory]
    [InlineData(SelectableTransition.ColorTint, true, false)]
    [InlineData(SelectableTransition.SpriteSwap, false, true)]
    [InlineData(SelectableTransition.ColorTintAndSpriteSwap, true, true)]
    public void TheTransitionSaysWhichLooksFollowTheState(SelectableTransition transition, bool tinted, bool swapped)
    {
        using var host = new HeadlessHost();
        Sprite normal = new(new TextureHandle(1, 2, 2, "normal")), disabled = new(new TextureHandle(2, 2, 2, "disabled"));
        var image = Ui.Image(Ui.CreateCanvas().SceneObject, "B", Color.White, normal);
        var button = image.SceneObject.AddComponent<Button>();
        button.DisabledSprite = disabled;
        button.Transition = transition;
        button.Interactable = false;
        host.Step();
        // Being disabled must change the tint only where the transition tints, and the sprite only
        // where it swaps.
        Assert.Equal(tinted, image.Tint != Color.White);
        Assert.Equal(swapped, image.Sprite == disabled);
        (button.NormalSprite, button.DisabledSprite) = (disabled, normal);
        // The two sprites have just changed roles, so the enabled button must show the one named
        // disabled. In the ColorTint row the image held the other sprite until now, so a new
        // NormalSprite has to reach it even without swapping.
        button.Interactable = true;
        host.Step();
        Assert.Same(disabled, image.Sprite);
    }
}
