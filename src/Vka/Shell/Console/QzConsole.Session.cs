/*
 * Runs developer commands against the live session. The commands reach it through Presenter() or
 * Repository(), which log a line and return null when there is nothing to act on, so a command
 * without a session ends without an exception. Commands that return a CommandResult can also turn
 * down an argument, with a reply that says why; the void ones pass their arguments on as typed.
 * Nothing is stored here: effects happen in the presenter and its repository.
 */
using Engine.Core;
using Engine.DevConsole;

namespace Vka.Shell.Console;

// Commands that call the presenter.
public sealed partial class QzConsole
{
    /// <summary>The failure messages of the actions, by the word <c>disaster</c> takes (compared exactly).</summary>
    public static readonly IReadOnlyDictionary<string, long> DisasterMessages = new Dictionary<string, long>(StringComparer.Ordinal)
    {
        ["tap"] = 40000052,
        ["arrest"] = 40000053,
        ["police"] = 40000053,
        ["swat"] = 40000054,
        ["drone"] = 40000055,
        ["interrogate"] = 40000056,
    };

    public const string FutureTestText = "test test test";

    [Command("Return game time.")]
    private void time()
    {
        // ToString(Inv) keeps the number's format the same on every machine, whatever its regional
        // settings.
        if (Presenter() is { } p) DevLog.Info("Game time: " + p.GameTime().ToString(Inv));
    }

    [Command("Show choice (plane).")]
    private void plane(int personId) => Presenter()?.ShowChoicePlane(personId);

    [Command("Show analysis of Karim Haddad (10000003) in event 90000018.")]
    private void an() => Presenter()?.ShowAnalysisController(ExamplePersonId, ExampleEventId);

    [Command("Show choice (waterboarding).")]
    private void water(int personId) => Presenter()?.ShowChoiceWaterboarding(personId);

    [Command("Pause inicident scheduling.")]
    private void stop() => Presenter()?.PauseGame();

    [Command("Restore incident scheduling.")]
    private void start() => Presenter()?.StartGame();

    [Command("Show success window.")]
    private void success() => Presenter()?.ShowSuccessWindow();

    /// <summary>
    /// Ends the game as lost with the given message. The id is looked up first, so an unknown one
    /// is refused before any window opens; without a repository the lookup is skipped and the id
    /// goes through unchecked.
    /// </summary>
    [Command("Show failure window.")]
    private CommandResult failure(long messageId)
    {
        if (Presenter() is not { } p) return Done;
        if (NoMessage(messageId)) return Refused(nameof(failure), "no message " + messageId.ToString(Inv));
        p.ShowGameResult(messageId, false);
        return Done;
    }

    // A message id that the store does not hold (with a repository to ask).
    private bool NoMessage(long messageId) => gamePresenter?.Repository is { } repo && repo.GetMessageById(messageId) == null;

    [Command("Get world avg reputation.")]
    private void reputation()
    {
        if (Presenter() is { } p) DevLog.Info("Reputation: " + p.GetReputation().ToString(Inv));
    }

    [Command("Set US rep")]
    private CommandResult usrep(int r)
    {
        // One test covers two cases: with no repository the missing part has been logged already
        // and Refused adds nothing, while a store without the country gives a visible refusal.
        if (Repository()?.GetCountryById("US", 0) is not { } us) return Refused(nameof(usrep), "no country US");
        // The presenter takes a change, not a target, so the difference is passed: with a
        // reputation of 30, "usrep 50" sends +20. The "!" holds because Repository() returned a
        // store, which it does only through a presenter.
        gamePresenter!.ChangeCountryReputation("US", r - us.reputation);
        return Done;
    }

    [Command("Reset country reputation and country resources. Used in tutorial only.")]
    private void tutorialreset()
    {
        if (Repository() is not { } repo) return;
        Tutorial.QzTutorialReactions.GrantResources(repo, gamePresenter!.UpdateReputation);
    }

    [Command("Displays VKA internal message of given ID, no argument - display all available messages")]
    private CommandResult message(int messageId = 0)
    {
        if (Presenter() is not { } p) return Done;
        // Zero is the default and means "list everything", so a message with id 0 could not be
        // shown from here.
        if (messageId != 0)
        {
            if (NoMessage(messageId)) return Refused(nameof(message), "no message " + messageId.ToString(Inv));
            p.ShowInternalMessage(messageId);
            return Done;
        }
        if (Repository() is not { } repo) return Done;
        foreach (var m in repo.GetAllMessages())
            DevLog.Info("Message " + m.id.ToString(Inv) + " (\"" + m.title + "\",\"" + m.text + "\")");
        return Done;
    }

    [Command("Add player experience")]
    private void exp(int v) => Presenter()?.AddExperience(v, true);

    [Command("Add player experience")]
    private CommandResult setexp(int v)
    {
        if (v < 0) return Refused(nameof(setexp), $"experience cannot be {v.ToString(Inv)}");
        Presenter()?.SetExperience(v);
        return Done;
    }

    /// <summary>
    /// Applies the event as visible without asking whether it is, and marks it after its
    /// consequences and activity changes; ec asks first.
    /// </summary>
    [Command("Show event with id on the map")]
    private void e(int eventId)
    {
        if (Presenter() is not { } p) return;
        p.ResolveEventConsequences(eventId, true, false);
        p.ResolveEventActivityChanges(eventId, true, false);
        p.MarkEventLocation(eventId, 700);
    }

    [Command("Run event with id with conseqences")]
    private void ec(int eventId)
    {
        if (Presenter() is not { } p) return;
        // Visibility is read once, before the consequences run, so the marker and both resolve
        // calls work from the same answer even if those calls alter the event. A hidden event
        // still takes effect, only without a marker.
        bool visible = p.IsMapEventVisible(eventId);
        if (visible) p.MarkEventLocation(eventId, 10);
        p.ResolveEventConsequences(eventId, visible, false);
        p.ResolveEventActivityChanges(eventId, visible, false);
    }

    [Command("Show disastrous effect")]
    private CommandResult disaster(string s)
    {
        if (Presenter() is not { } p) return Done;
        // The match is case-sensitive, so "Tap" is refused and the reply lists the accepted words.
        // The result is built here rather than by Refused, which would stay silent without a
        // repository.
        if (!DisasterMessages.TryGetValue(s, out long id))
            return new CommandResult(false, $"disaster: '{s}' is none of {string.Join(", ", DisasterMessages.Keys)}; nothing shown");
        p.ShowInternalMessage(id);
        return Done;
    }

    [Command("Test future event popup")]
    private void future(string animationName) => Presenter()?.ShowFutureEventPopup(animationName, FutureTestText);
}
