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
        repository.UpdateCountryReputation(country.ToUpperInvariant(), value);
        gamePresenter?.UpdateReputation();
    }

    [Command("Generates fake attack prevented event")]
    public void testattackprevented()
    {
        var ev = repository?.GetEventById(TestAttackEventId, 2);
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

    [Command("Generates random attacks in a few seconds")]
    public void attack(int count, int cell = 1) => OwnPlaceAttacks(count, cell);

    [Command("Generates random phone calls in a few seconds")]
    public void phone(int count, int cell = 1) => ContactsOfType(EventType.PHONE_CALL, count, cell);

    [Command("Generates random contact emails in a few seconds")]
    public void email(int count, int cell = 1) => ContactsOfType(EventType.E_MAIL, count, cell);

    [Command("Generates random contact events in a few seconds")]
    public void contact(int count, int cell = 1) => Contacts(count, cell, -1);

    [Command("Generates random ! events in a few seconds")]
    public void other(int count, int cell = 1) => SuspiciousBehaviour(count, cell, -1);

    [Command("Generates random travels in a few seconds")]
    public void travel(int count, int cell = 1) => Travels(count, cell, -1);

    // Loses to the presenter's T, which registers first.
    [Command("Generates random travels in a few seconds")]
    public void t(int count) => Travels(count, 1, -1);

    [Command("Generates gun attacks")]
    public void gun(int count) => GunAttacks(count, 1, -1);

    [Command("Generates random contact emails in a few seconds")]
    public void micro() => RunRandomMicroScenario(-1, 1);

    [Command("show news on the bar")]
    public void news(string text)
    {
        long none = -1;
        ShowNews(text, 5, ref none, -1, -1);
    }

    private void SetFakeReputation(float value) => DevLog.Info($"[Story] reputation bar: {value}");
}
