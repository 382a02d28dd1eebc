/*
 * Checks the notices that slide in when something happens to a person: their spacing, their
 * number, their lifetime and their text. Each test queues notices on the area and then advances
 * the headless host by chosen times, usually just before or just after a limit. Times add up
 * within a test, so changing one step moves all later checks.
 */
using Engine.Core;
using Engine.UI;
using Vka.Panels.Status;
using Vka.Tests.Panels.Preview;

namespace Vka.Tests.Panels;

public sealed class StatusToastTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly QzSuspectStatusAreaController area;

    public StatusToastTests()
    {
        area = QzSuspectStatusAreaController.Build(Ui.CreateCanvas("Notices").SceneObject);
        host.Step();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Queues n notices with names numbered from 1, so order can be read from the names. Just the
    /// first is passed true as the last argument, and with a single notice that is the one checked
    /// for the important colour.
    /// </summary>
    private void Add(int n, string text = "Seen in Paris#Armed")
    {
        for (int i = 0; i < n; i++)
            area.Add(PreviewStage.Person(i + 1, "Name" + (i + 1), "Surname", "leader", 3, "FR", "France", "Paris", 1), text, i == 0);
    }

    /// <summary>
    /// Listed in the area's own order, oldest first.
    /// </summary>
    private List<string> Names => area.statusControllers.Select(t => t.name!.Text).ToList();

    [Fact]
    public void ThreeToastsAskedAtOnceAppearTwoFourAndSixSecondsLater()
    {
        Add(3);
        var counts = new List<int>();
        // The steps add up to 1.9, 2.1, 3.9, 4.1, 5.9 and 6.1 seconds, one check on either side of
        // each appearance at 2, 4 and 6.
        foreach (double at in new[] { 1.9, 0.2, 1.8, 0.2, 1.8, 0.2 })
        {
            host.RunFor(at);
            counts.Add(area.statusControllers.Count);
        }
        Assert.Equal([0, 1, 1, 2, 2, 3], counts);
    }

    [Fact]
    public void AFourthToastPushesOutTheOldest()
    {
        // With the usual five seconds the first notice, shown at 2, would expire at 7, before the
        // fourth arrives at 8; the longer time leaves crowding as the only cause.
        area.showingTime = 20;
        Add(4);
        host.RunFor(8.05);
        // The pushed-out notice is marked but stays in the list until its fade of a third of a
        // second ends.
        Assert.True(area.statusControllers[0].toDelete);
        Assert.Equal("Name1 Surname", area.statusControllers[0].name!.Text);
        host.RunFor(0.35);
        Assert.Equal(["Name2 Surname", "Name3 Surname", "Name4 Surname"], Names);
    }

    [Fact]
    public void AToastLivesFiveSecondsThenFadesOutInAThirdOfASecond()
    {
        Add(1);
        host.RunFor(2.05);
        var toast = area.statusControllers.Single();
        Assert.InRange(toast.group!.Alpha, 0, 0.3f);
        host.RunFor(0.4);
        Assert.Equal(1f, toast.group.Alpha);
        // The clock now reads 6.95, just short of 2 + 5 = 7. The next step reaches 7.1, a tenth of
        // a second into the fade, and the last reaches 7.4, past its end.
        host.RunFor(4.5);
        Assert.False(toast.toDelete);
        host.RunFor(0.15);
        Assert.True(toast.toDelete);
        Assert.InRange(toast.group.Alpha, 0.2f, 0.9f);
        host.RunFor(0.3);
        Assert.Empty(area.statusControllers);
        Assert.True(toast.IsDestroyed);
    }

    [Theory]
    [InlineData("Seen in Paris#Armed", "SEEN IN PARIS", "ARMED")]
    [InlineData("Seen in Paris", "SEEN IN PARIS", "")]
    [InlineData("a#b#c", "A", "B#C")]
    public void TheTextIsTypedUpperCasedOnTwoLinesSplitAtTheFirstHash(string text, string first, string second)
    {
        Add(1, text);
        host.RunFor(2.05);
        var toast = area.statusControllers.Single();
        // The current text is the expected prefix here, so any partly typed text passes, even an
        // empty one.
        Assert.StartsWith(toast.description!.GetComponent<Label>()!.Text, first, StringComparison.Ordinal);
        // A very short line may already be complete at this moment, so it is left out of this
        // check.
        if (first.Length > 3) Assert.NotEqual(first, toast.description.GetComponent<Label>()!.Text);
        host.RunFor(2);
        Assert.Equal(first, toast.description.GetComponent<Label>()!.Text);
        Assert.Equal(second, toast.secondLineDescription!.GetComponent<Label>()!.Text);
        Assert.Same(toast.highDangerFrame, toast.photoFrame!.Sprite);
        // The portrait at the person's image path, as the store keeps it ("SuspectImages/AI/1").
        Assert.Equal("1", toast.photo!.Sprite?.Name);
        Assert.Equal(toast.importantColor, toast.description.GetComponent<Label>()!.Color);
    }

    [Fact]
    public void HoveringTheAreaSetsItsAnimatorFlag()
    {
        area.OnPointerEnter(null!);
        Assert.True(area.SuspectStatusAnimator!.GetBool(QzSuspectStatusAreaController.MouseOver));
        area.OnPointerExit(null!);
        Assert.False(area.SuspectStatusAnimator.GetBool(QzSuspectStatusAreaController.MouseOver));
    }
}
