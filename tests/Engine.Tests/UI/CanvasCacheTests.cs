/*
 * Checks when a CanvasGroup redraws its kept picture by reading CacheRedraws and by looking for
 * the group's text in the headless renderer's TextRuns. The constructor builds one window with a
 * title, an icon and a button under a single group, then steps one frame, so every test begins
 * with one redraw already counted. xUnit makes a new instance for each test, so neither the
 * counter nor the scene carries over. Tests change something, step frames and compare the counter.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A canvas group's kept picture: drawn again when what the group draws changes, and only then.</summary>
public sealed class CanvasCacheTests : IDisposable
{
    private readonly UiHost ui = new();
    private readonly CanvasGroup group;
    private readonly Label title;
    private readonly Image panel;
    private readonly Image icon;

    public CanvasCacheTests()
    {
        // Must be on before the first frame, so that the constructor's Step already draws the
        // group into a picture.
        ui.Host.Headless.RenderTargets = true;
        panel = Ui.Image(ui.Root, "Window", new Color(20, 30, 40, 230)).At(100, 100, 400, 300);
        group = panel.SceneObject.AddComponent<CanvasGroup>();
        title = Ui.Label(panel.SceneObject, "Title", "Case file", 24).At(10, 10, 380, 30);
        icon = Ui.Image(panel.SceneObject, "Icon", Color.White).At(10, 60, 40, 40);
        Ui.Button(panel.SceneObject, "Ok", "OK").At(140, 240, 120, 40);
        ui.Host.Step();
    }

    public void Dispose() => ui.Host.Dispose();

    /// <summary>
    /// Returns the growth of the counter, not its total, so callers need not know how many redraws
    /// came earlier.
    /// </summary>
    private int RedrawsAfterFrames(int frames = 3)
    {
        int before = group.CacheRedraws;
        for (int i = 0; i < frames; i++) ui.Host.Step();
        return group.CacheRedraws - before;
    }

    [Fact]
    public void AnUnchangedGroupIsDrawnOnceAndThenReused()
    {
        Assert.Equal(1, group.CacheRedraws);
        ui.Host.Headless.TextRuns.Clear();
        Assert.Equal(0, RedrawsAfterFrames());
        // Backs up the counter: the picture was shown without the label being drawn again.
        Assert.DoesNotContain("Case file", ui.Host.Headless.TextRuns);
    }

    public static TheoryData<string> Changes => new() { "label text", "label colour", "image colour", "image sprite", "image fill", "child added", "child hidden", "child moved", "child removed" };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeInsideTheGroupDrawsItAgainOnce(string change)
    {
        ui.Host.Headless.TextRuns.Clear();
        switch (change)
        {
            case "label text": title.Text = "Case file 2"; break;
            case "label colour": title.Color = Color.Red; break;
            case "image colour": icon.Color = new Color(10, 200, 10); break;
            case "image sprite": icon.Sprite = new Sprite(new TextureHandle(99, 8, 8, "icon.png")); break;
            case "image fill": icon.Type = ImageType.Filled; icon.FillAmount = 0.5f; break;
            case "child added": Ui.Label(panel.SceneObject, "More", "More", 20).At(10, 120, 200, 30); break;
            case "child hidden": icon.SceneObject.SetActive(false); break;
            case "child moved": icon.RectTransform.AnchoredPosition += new Vector2(5, 0); break;
            case "child removed":
                // Gone at the end of the frame it is destroyed in.
                icon.SceneObject.Destroy();
                // With the icon gone after this frame, the redraw falls into the single frame
                // counted below.
                ui.Host.Step();
                break;
        }
        Assert.Equal(1, RedrawsAfterFrames(1));
        // Drawn again, the picture takes the whole group's text in.
        Assert.Contains(change == "label text" ? "Case file 2" : "Case file", ui.Host.Headless.TextRuns);
        // Three more still frames show that the change was settled by one redraw.
        Assert.Equal(0, RedrawsAfterFrames());
    }

    [Fact]
    public void FadingAndMovingTheGroupReuseItsPicture()
    {
        for (int i = 0; i < 10; i++)
        {
            // Alpha falls from 1 to 0.55 over the ten frames while the panel moves by whole units,
            // so the constructor's redraw stays the only one.
            group.Alpha = 1 - i * 0.05f;
            panel.RectTransform.AnchoredPosition += new Vector2(7, 3);
            ui.Host.Step();
        }
        Assert.Equal(1, group.CacheRedraws);
    }

    [Fact]
    public void AGroupMovedByFractionsOfAPixelIsDrawnAgainOnceItRests()
    {
        for (int i = 0; i < 5; i++)
        {
            // Five steps of 0.3 leave the panel 1.5 units along, between pixels. The old picture
            // serves while it moves; the first still frames must then bring exactly one redraw.
            panel.RectTransform.AnchoredPosition += new Vector2(0.3f, 0);
            ui.Host.Step();
        }
        Assert.Equal(1, group.CacheRedraws);
        Assert.Equal(1, RedrawsAfterFrames());
    }

    [Fact]
    public void AGroupThatChangesEveryFrameIsDrawnDirectlyForAWhile()
    {
        for (int i = 0; i < 12; i++)
        {
            title.Text = "Frame " + i;
            ui.Host.Step();
        }
        // The constructor's redraw is included, so the twelve changes themselves may cause at most
        // six.
        Assert.True(group.CacheRedraws < 8, $"{group.CacheRedraws} redraws in 12 changing frames");
        // Only the last pass writes this text, so the newest content is drawn even when no picture
        // is made for it.
        Assert.Contains("Frame 11", ui.Host.Headless.TextRuns);
    }

    [Fact]
    public void WithoutPicturesEveryFrameDrawsTheText()
    {
        ui.Host.Headless.RenderTargets = false;
        ui.Host.Headless.TextRuns.Clear();
        ui.Host.Step();
        Assert.Contains("Case file", ui.Host.Headless.TextRuns);
    }
}
