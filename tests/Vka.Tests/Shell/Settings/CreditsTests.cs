/*
 * Tests the credits scroll by running the host for set times and measuring how far the content has
 * moved, then the two ways back to the menu. The scroll tests build their own small view through
 * Credits, while the last one loads the real credits scene.
 */
using Engine.Core;
using Engine.Input;
using Engine.UI;
using Vka.Shell;
using Vka.Shell.Credits;

namespace Vka.Tests.Shell.Settings;

public sealed class CreditsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private (creditsscroll Scroll, SceneObject Content) Credits()
    {
        var view = Ui.Create("Scroll", Ui.CreateCanvas().SceneObject).PlaceTopLeft(0, 0, 400, 300).SceneObject;
        var content = Ui.Create("Content", view).PlaceTopLeft(0, 0, 400, 2000).SceneObject;
        // The view is switched off while the component is added, so content is already assigned
        // when the component becomes active.
        view.SetActive(false);
        var scroll = view.AddComponent<creditsscroll>();
        scroll.content = content;
        view.SetActive(true);
        return (scroll, content);
    }

    // The scrolled distance: the content rises, so its y falls.
    private static float Scrolled(SceneObject content) => -content.LocalPosition.Y;

    [Fact]
    public void TheCreditsWaitThreeSecondsThenRiseHalfAUnitASecondWithinTheirRange()
    {
        var (scroll, content) = Credits();
        host.RunFor(2.9, 0.1);
        Assert.True(scroll.started);
        Assert.Equal(0, Scrolled(content), 3);
        host.RunFor(2.0, 0.1);
        Assert.False(scroll.started);
        // At 4.9 seconds, 1.9 of them come after the wait; at half a unit a second that is about
        // 0.95.
        Assert.InRange(Scrolled(content), 0.8f, 1.05f);
        host.RunFor(300, 1);
        // 300 seconds would give 150 units at that speed, so the scroll must have stopped at its
        // limit of 100.
        Assert.Equal(100, Scrolled(content), 3);
    }

    [Fact]
    public void TheScrollRunsOnScaledTimeAndHoldsWhileTheButtonIsDown()
    {
        var (_, content) = Credits();
        host.RunFor(3.1, 0.1);
        float at = Scrolled(content);
        GameTime.TimeScale = 0;
        host.RunFor(2, 0.1);
        GameTime.TimeScale = 1;
        Assert.Equal(at, Scrolled(content), 3);
        host.Input.SetButton(PointerButton.Left, true);
        host.RunFor(2, 0.1);
        Assert.Equal(at, Scrolled(content), 3);
        host.Input.SetButton(PointerButton.Left, false);
        host.RunFor(2, 0.1);
        // Two seconds at half a unit give about 1, with no catching up for the paused or held
        // time.
        Assert.InRange(Scrolled(content) - at, 0.9f, 1.1f);
    }

    [Fact]
    public void EscapeAndTheBackButtonReturnToTheMenu()
    {
        GameScenes.Register(host.Scenes);
        host.LoadScene(SceneNames.Credits);
        host.Step();
        UiScript.PressKey(host, Key.Escape);
        host.RunFor(1.5);
        Assert.Equal(SceneNames.MainMenu, host.Scenes.ActiveScene.Name);
        host.LoadScene(SceneNames.Credits);
        host.Step();
        UiScript.Click(host, "Canvas/Back");
        host.RunFor(1.5);
        Assert.Equal(SceneNames.MainMenu, host.Scenes.ActiveScene.Name);
    }
}
