/*
 * Lets a developer inspect and steer the running game by typed commands, which work on the
 * presenter's own fields, store and controllers rather than on a copy. Readings go to the
 * developer log, while other commands open the game's windows or panels. Store and controllers are
 * reached through null checks, so a command typed before they exist skips that step.
 */
using System.Globalization;
using Engine.Core;
using Engine.DevConsole;
using Vka.Model;
using Vka.Session.Log;
using Vka.Store;

namespace Vka.Session;

// Developer console commands of the presenter, and what the console component asks of it.
public sealed partial class QzGamePresenter : IQzConsolePresenter
{
    public const long ExampleCallEventId = 90000006;
    public const long LobbyistMessageId = 40000040;

    [Command("current game tempo")]
    private void tempo() => DevLog.Info("boring rule[s] = " + BoringSecondsRule28.ToString(CultureInfo.InvariantCulture));

    [Command("set game tempo")]
    private void set(int k)
    {
        // Clamped to at least 1: "set 0" and "set -5" both store 1, and tempo() then logs the
        // value really in force.
        BoringSecondsRule28 = Math.Max(k, 1);
        tempo();
    }

    // Declared before its lower-case twin, so the console keeps this one.
    [Command("translate string")]
    private void T(string s) => DevLog.Info(QzLoc.L(s));

    [Command("translate string")]
    private void t(string s) => DevLog.Info(QzLoc.L(s));

    [Command("show example call")]
    private void call() => ShowEventWindow(ExampleCallEventId);

    [Command]
    private void fast() => timeController?.PlayFast();

    [Command]
    private void normal() => timeController?.PlayNormal();

    [Command]
    private void tabs() { }

    [Command]
    private void flobbyst()
    {
        string text = QzLoc.L(repository?.GetMessageById(LobbyistMessageId)?.text);
        popupController?.ShowResourcePopUp(QzLoc.L("Poland"), "PL", text, 5);
        QzLog.Log("Resources granted in #", "PL", QzTextColor.WHITE);
    }

    [Command("Get player level (0-10")]
    private void level() => DevLog.Info(string.Create(CultureInfo.InvariantCulture,
        $"player level: {PlayerLevel()}, total exp: {TotalExperience()}, total upgrade cost: {repository?.GetTotalProgressCost() ?? 0}"));

    /// <summary>Sets the engine time scale; 0 and negative scales are refused.</summary>
    [Command]
    private void timescale(float scale)
    {
        // NaN fails this comparison too, so it is refused; the line logged below then shows the
        // unchanged scale.
        if (scale > 0) Engine.Core.GameTime.TimeScale = scale;
        else DevLog.Warning("[Session] timescale must be above 0");
        DevLog.Info("Timescale = " + Engine.Core.GameTime.TimeScale.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>How long the summary panel of the console's <c>summary</c> stays.</summary>
    public const float SummaryTestSeconds = 3600;

    /// <summary>
    /// Alters the live game: members of cell n that are in the case file are released from it and
    /// their histories deleted, even if no panel can be shown afterwards. Unlike ShowCellSummary,
    /// it tests neither for the final cell nor for analysed members.
    /// </summary>
    [Command("test summary panel with group number")]
    private void summary(int n)
    {
        if (repository == null) return;
        finishedTerrorCellId = n;
        ClearFinishedCell(n);
        if (View<IQzSpecialEventPanel>(summaryPanel, nameof(summaryPanel)) is not { } panel) return;
        panel.eventDuration = SummaryTestSeconds;
        panel.Show();
    }

    /// <summary>
    /// Implemented explicitly, so the store is reachable only through the console's interface; null
    /// while there is none.
    /// </summary>
    IQzRepository? IQzConsolePresenter.Repository => repository;

    /// <summary>The objectives' success window: nothing shows it.</summary>
    public void ShowSuccessWindow()
    {
    }
}
