/*
 * Lets a developer trigger the generator's output by hand from the console. Commands that take a
 * count go through Generate, which checks the count and the cell before it calls the generator
 * method passed to it, and reports a refusal as a failed CommandResult. The void commands skip
 * that check: they write a value, copy a record with a fixed id, run a micro scenario or show a
 * text directly.
 */
using Engine.Core;
using Engine.DevConsole;
using Vka.Model;

namespace Vka.Story;

// Developer console commands of the generator; no cell given means cell 1.
public partial class QzEventGenerator
{
    /// <summary>The event the attack-prevented test command copies.</summary>
    public const long TestAttackEventId = 90007001;

    [Command("Set fake global reputation")]
    public void setrep(float value) => SetFakeReputation(value);

    [Command("Set country reputation")]
    public void changecrep(string country, int value)
    {
        if (repository == null) return;
        // The code is upper-cased first, so "us" typed in the console reaches the repository as
        // "US". The write comes before the presenter's update, so that the update can pick up the
        // new value.
        repository.UpdateCountryReputation(country.ToUpperInvariant(), value);
        gamePresenter?.UpdateReputation();
    }

    [Command("Generates fake attack prevented event")]
    public void testattackprevented()
    {
        var ev = repository?.GetEventById(TestAttackEventId, 2);
        // Null means either no repository yet or no such event; both end in the same warning.
        if (ev == null)
        {
            DevLog.Warning($"[Story] no event {TestAttackEventId} to copy");
            return;
        }
        GenerateAttackPreventedEventFrom(ev);
    }

    [Command("Generates fake perfect analysis event")]
    public void testperfectanalysis()
    {
        var person = repository?.GetSuspectById(FuturePersonId, 2);
        if (person == null)
        {
            DevLog.Warning($"[Story] no person {FuturePersonId} to analyse");
            return;
        }
        GeneratePerfectAnalysisEventFrom(person);
    }

    /// <summary>
    /// The method's own name goes along as the prefix of a refusal, so "attack 0" answers "attack:
    /// the count must be 1 to 100, not 0; nothing generated".
    /// </summary>
    [Command("Generates random attacks in a few seconds")]
    public CommandResult attack(int count, int cell = 1) => Generate(nameof(attack), count, cell, OwnPlaceAttacks);

    [Command("Generates random phone calls in a few seconds")]
    public CommandResult phone(int count, int cell = 1) => Generate(nameof(phone), count, cell, (n, c) => ContactsOfType(EventType.PHONE_CALL, n, c));

    [Command("Generates random contact emails in a few seconds")]
    public CommandResult email(int count, int cell = 1) => Generate(nameof(email), count, cell, (n, c) => ContactsOfType(EventType.E_MAIL, n, c));

    [Command("Generates random contact events in a few seconds")]
    public CommandResult contact(int count, int cell = 1) => Generate(nameof(contact), count, cell, (n, c) => Contacts(n, c, -1));

    [Command("Generates random ! events in a few seconds")]
    public CommandResult other(int count, int cell = 1) => Generate(nameof(other), count, cell, (n, c) => SuspiciousBehaviour(n, c, -1));

    [Command("Generates random travels in a few seconds")]
    public CommandResult travel(int count, int cell = 1) => Generate(nameof(travel), count, cell, (n, c) => Travels(n, c, -1));

    // Loses to the presenter's T, which registers first.
    [Command("Generates random travels in a few seconds")]
    public CommandResult t(int count) => Generate(nameof(t), count, 1, (n, c) => Travels(n, c, -1));

    [Command("Generates gun attacks")]
    public CommandResult gun(int count) => Generate(nameof(gun), count, 1, (n, c) => GunAttacks(n, c, -1));

    [Command("Generates random contact emails in a few seconds")]
    public void micro() => RunRandomMicroScenario(-1, 1);

    [Command("show news on the bar")]
    public void news(string text)
    {
        // A ref argument needs a variable; whatever ShowNews leaves in it is dropped.
        long none = -1;
        ShowNews(text, 5, ref none, -1, -1);
    }

    /// <summary>The most events one console command generates: each one is stored and scheduled at once.</summary>
    public const int MaxConsoleCount = 100;

    // A count the game can make in one go, of a cell that has members; otherwise nothing is generated.
    private CommandResult Generate(string command, int count, int cell, Action<int, int> run)
    {
        // Both ends are allowed: 1 and 100 pass, 0 and 101 are refused before any query or
        // generation.
        if (count is < 1 or > MaxConsoleCount)
            return new CommandResult(false, $"{command}: the count must be 1 to {MaxConsoleCount}, not {count}; nothing generated");
        // The member lookup needs both helper and repository; while either is null, the cell goes
        // unchecked and run is still called.
        if (helper != null && repository != null && helper.GetMembersOfOrganisation(cell, 0).Count == 0)
            return new CommandResult(false, $"{command}: cell {cell} has no members; nothing generated");
        run(count, cell);
        return new CommandResult(true, "");
    }

    /// <summary>
    /// Only logs the value; unlike changecrep, it leaves the repository and the presenter
    /// untouched.
    /// </summary>
    private void SetFakeReputation(float value) => DevLog.Info($"[Story] reputation bar: {value}");
}
