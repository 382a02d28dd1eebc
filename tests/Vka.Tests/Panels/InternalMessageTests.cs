/*
 * Checks the queue of internal messages: one is shown at a time for 25 seconds or until closed,
 * and the next follows after a short gap. Send queues messages on a panel built on a headless
 * host, the host then runs simulated time, and Shown tells which title is up.
 */
using Engine.Core;
using Engine.UI;
using Vka.Panels.Messages;
using static Vka.Panels.Messages.QzInternalMessageController;

namespace Vka.Tests.Panels;

public sealed class InternalMessageTests : IDisposable
{
    private const float ShowTime = 25;
    private readonly HeadlessHost host = new();
    private readonly QzInternalMessageController panel;

    public InternalMessageTests()
    {
        panel = QzInternalMessageController.Build(Ui.CreateCanvas("Notices").SceneObject);
        host.Step();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The header keeps its old text while the panel hides, so the state has to be asked too;
    /// otherwise a closed message would seem still shown.
    /// </summary>
    private string Shown => panel.Current == State.Showing ? panel.header!.Text : "";

    private void Send(params string[] titles)
    {
        foreach (string t in titles) panel.Init(t, "text of " + t, null);
    }

    // Steps: "send:A" queues A, "close" is the close control, "run:S" runs S seconds, "is:A" expects A shown ("is:" nothing).
    [Theory]
    [InlineData("send:A send:B send:C run:0.1 is:A run:24.8 is:A run:0.2 is: run:0.8 is:B run:24.3 is:B run:1.5 is:C run:26 is: run:30 is:")]
    [InlineData("send:A send:B run:1 is:A close run:0.1 is: run:0.7 is:B")]
    [InlineData("run:5 send:A run:0.02 is:A")]
    [InlineData("send:A run:1 close run:0.05 send:B run:0.1 is: run:0.6 is:B")]
    public void MessagesShowOneAfterAnotherEachForItsTimeUnlessClosed(string steps)
    {
        // In the first sequence A is still up at 24.9 seconds, gone at 25.1, and B is up at 25.9.
        // In the last one B arrives while A is closing and still has to wait its turn.
        foreach (string step in steps.Split(' '))
        {
            string[] p = step.Split(':');
            switch (p[0])
            {
                case "send": Send(p[1]); break;
                case "close": panel.closeButton!.Click(); break;
                case "run": host.RunFor(double.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture)); break;
                default: Assert.True(p[1] == Shown, $"{step} after '{steps}': shown '{Shown}' in {panel.Current}, animator {panel.Animator?.CurrentStateName}"); break;
            }
        }
    }

    [Fact]
    public void TheNextMessageIsFilledInOnlyAfterThePanelHasClosed()
    {
        Send("A", "B");
        host.RunFor(1);
        panel.HideWindow();
        // The limit of 20 frames keeps a panel stuck in hiding from looping forever; the state
        // check after the loop then fails.
        for (int i = 0; i < 20 && panel.Current == State.Hiding; i++)
        {
            host.Step();
            Assert.Equal("A", panel.header!.Text);
        }
        Assert.Equal(State.Waiting, panel.Current);
        host.RunFor(0.6);
        Assert.Equal("B", panel.header!.Text);
        Assert.Equal("text of B", panel.description!.Text);
        Assert.NotNull(panel.agentPortrait!.Sprite);
        Assert.Contains(panel.agentPortrait.Sprite, panel.availableAgentPortraits);
    }

    [Fact]
    public void ThePanelNeverPausesAndWaitsInGameTime()
    {
        Send("A");
        host.Step();
        // With game time stopped, 30 seconds of running must not use up the message's 25; once
        // time flows again, 26 seconds do.
        GameTime.TimeScale = 0;
        host.RunFor(ShowTime + 5);
        Assert.Equal("A", Shown);
        GameTime.TimeScale = 1;
        host.RunFor(ShowTime + 1);
        Assert.Equal("", Shown);
        Assert.True(panel.IsVisible() == false);
    }
}
