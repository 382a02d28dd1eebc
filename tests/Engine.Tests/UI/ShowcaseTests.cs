/*
 * Loads the whole showcase scene in a headless 1600 x 900 host and works its widgets with a
 * scripted pointer: scroll view, language list and toggle, then the window's animation state and
 * the drawn output. It is one long test, so each step acts on the scene as the previous ones left
 * it.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class ShowcaseTests
{
    [Fact]
    public void TheShowcaseRunsHeadlessAndItsWidgetsAnswerThePointer()
    {
        // The sprite files have to exist before the scene that uses them is built.
        UiShowcaseScene.WriteSprites(ResourceStore.DefaultRoot());
        using var host = new HeadlessHost(null, 1600, 900);
        host.Scenes.Register(UiShowcaseScene.Name, UiShowcaseScene.Build);
        host.LoadScene(UiShowcaseScene.Name);
        host.RunFrames(5);

        var log = UiScript.Find(host, "Canvas/LogBox/Scroll").GetComponent<ScrollView>()!;
        Assert.Equal(1f, log.VerticalPosition, 3);
        UiScript.Scroll(host, UiScript.CenterOf(log.SceneObject), 3);
        Assert.True(log.VerticalPosition < 1f);

        UiScript.Click(host, "Canvas/Controls/Language");
        // The list hangs under Canvas, not under the Language control, and the first click has to
        // open it.
        UiScript.Click(host, "Canvas/Language List/Items/Item3");
        Assert.Equal("Polski", UiScript.Find(host, "Canvas/Controls/Language/Text").GetComponent<Label>()!.Text);

        var toggle = UiScript.Find(host, "Canvas/Controls/Subtitles").GetComponent<Toggle>()!;
        UiScript.Click(host, toggle.SceneObject);
        Assert.False(toggle.IsOn);

        var window = UiScript.Find(host, "Canvas/PopupArea/Window").GetComponent<Animator>()!;
        Assert.Equal("Shown", window.CurrentStateName);
        Assert.True(host.Headless.DrawCalls > 100);
        Assert.Contains(host.Headless.TextRuns, t => t.Contains("反恐机构", StringComparison.Ordinal));
    }
}
