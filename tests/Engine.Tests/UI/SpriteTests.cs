/*
 * Covers loading and cutting sprites, nine-part panels, the triangles of radial fills and scripted
 * key presses. The constructor writes the sprite files before every test, because Sprite.Load
 * finds them by name. The fill tests work on the mesh alone and need no host.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class SpriteTests
{
    public SpriteTests() => UiShowcaseScene.WriteSprites(ResourceStore.DefaultRoot());

    [Fact]
    public void TexturesLoadOnceAndSpritesCutRegionsOfThem()
    {
        using var ui = new UiHost();
        var a = Sprite.Load("UiTest/panel")!;
        var b = Sprite.Load("UiTest/panel")!;
        var part = a.Cut(new Rect(0, 0, 16, 16));
        Assert.Same(a.Texture, b.Texture);
        Assert.Same(a.Texture, part.Texture);
        Assert.Equal((48, 48), (a.Texture.Width, a.Texture.Height));
        Assert.Equal(16, part.Width);
    }

    [Fact]
    public void AMissingSpriteIsNullWithAWarning()
    {
        using var ui = new UiHost();
        // Capture starts before the load, so that the warning lands in it.
        using var log = DevLog.Capture();
        Assert.Null(Sprite.Load("UiTest/nothing-here"));
        Assert.Contains(log.Lines, l => l.Message.Contains("nothing-here", StringComparison.Ordinal));
    }

    [Fact]
    public void SlicedPanelsDrawNineQuads()
    {
        using var ui = new UiHost();
        // Borders of 12 on all sides cut the sprite into three columns and three rows. It is the
        // only image on the canvas, so all nine draw calls are its own.
        var sprite = Sprite.Load("UiTest/panel")!.WithBorder(Insets.All(12));
        Ui.Image(ui.Root, "Panel", Color.White, sprite).At(0, 0, 300, 200);
        ui.Host.Step();
        Assert.Equal(9, ui.Host.Headless.DrawCalls);
    }

    /// <summary>
    /// From the centre, each eighth of the square is a triangle of 50 * 50 / 2 = 1250, so area
    /// grows in step with the amount. 0.625 from the top ends clockwise at the bottom left corner
    /// and must give 6250.
    /// </summary>
    [Theory]
    [InlineData(0.25f, FillOrigin.Top, true)]
    [InlineData(0.625f, FillOrigin.Top, true)]
    [InlineData(0.5f, FillOrigin.Left, false)]
    [InlineData(1f, FillOrigin.Bottom, true)]
    public void RadialFillsOfASquareCoverTheirShareAtEveryEighth(float amount, FillOrigin origin, bool clockwise)
    {
        var r = new Rect(0, 0, 100, 100);
        var tris = Image.RadialMesh(r, amount, origin, clockwise);
        float area = 0;
        for (int i = 0; i < tris.Length; i += 3)
        {
            var u = tris[i + 1] - tris[i];
            var v = tris[i + 2] - tris[i];
            // Half the cross product is a triangle's area; Abs makes the winding irrelevant.
            area += Math.Abs(u.X * v.Y - u.Y * v.X) / 2;
        }
        Assert.Equal(amount * 10000, area, 0);
    }

    [Fact]
    public void AQuarterFillFromTheTopGoesClockwiseToTheRight()
    {
        var tris = Image.RadialMesh(new Rect(0, 0, 100, 100), 0.25f, FillOrigin.Top, true);
        // The upper right quarter, with 0.01 of slack for rounding.
        Assert.All(tris, p => Assert.True(p.X >= 49.99f && p.Y <= 50.01f, p.ToString()));
    }

    [Fact]
    public void KeysScriptedByTestsAreDownForOneFrame()
    {
        using var ui = new UiHost();
        var probe = ui.Root.AddComponent<KeyProbe>();
        UiScript.PressKey(ui.Host, Key.Escape);
        // The exact list also fails if the key is reported down in more than one frame.
        Assert.Equal(new[] { "down", "up" }, probe.Log);
    }

    private sealed class KeyProbe : Behaviour
    {
        public List<string> Log { get; } = new();

        protected override void Update()
        {
            if (GameInput.GetKeyDown(Key.Escape)) Log.Add("down");
            if (GameInput.GetKeyUp(Key.Escape)) Log.Add("up");
        }
    }
}
