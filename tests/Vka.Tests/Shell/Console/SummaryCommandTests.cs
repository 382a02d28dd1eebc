/*
 * Runs the "summary" command in a feed world and checks its effects on the case file, the game log
 * and the summary panel.
 */
using Engine.DevConsole;
using Vka.Session;
using Vka.Tests.Session.Feeds;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Shell.Console;

[Collection(ProcessWideCollection.Name)]
public sealed class SummaryCommandTests
{
    [Fact]
    public void SummaryClearsTheCellFromTheCaseFileAndShowsItsPanelForAnHour()
    {
        using var w = new FeedWorld();
        w.P.AddToCaseFolder(1005, -1);
        w.P.AddToCaseFolder(1006, -1);
        w.Advance(1);
        // Proves that the suspect was really filed, so its absence after the command means
        // removal. The command's effects are likewise read only after another advance.
        Assert.True(w.P.InCasefile(1005));

        Assert.True(DeveloperConsole.Execute("summary 2").Ok);
        w.Advance(1);

        Assert.Equal(2, w.P.finishedTerrorCellId);
        Assert.False(w.P.InCasefile(1005));
        Assert.False(w.P.InCasefile(1006));
        Assert.Contains("Terror group confirmed inactive.", w.GameLogTexts);
        Assert.Equal([$"Show({QzGamePresenter.SummaryTestSeconds})"], w.Of("Summary"));
    }
}
