using Engine.Core;
using Vka.Model;
using Vka.Session;

namespace Vka.Tests.Panels.EndOfStory;

/// <summary>
/// Cells written as words, one per member: T fighter (danger 2), S supporter (1), F not involved (0),
/// U not analysed; then w wrong analysis, a arrested, k killed ("Ta Tw Fa U").
/// </summary>
public static class SummaryFixture
{
    private static readonly MQzMemberPositionType Fighter = new("fighter", 2, 1, null);
    private static readonly MQzMemberPositionType Supporter = new("supporter", 1, 1, null);
    private static readonly MQzMemberPositionType NotInvolved = new("not_involved", 0, 1, null);
    private static readonly MQzMemberPositionType Leader = new("leader", 3, 1, null);

    public static List<MQzPersonOfInterest> Cell(string members, long cellId = 1)
    {
        var list = new List<MQzPersonOfInterest>();
        int i = 0;
        foreach (string m in members.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Only the first letter picks the position. U has no case of its own and falls to not
            // involved; what sets it apart is the analysed flag, which is false for it alone.
            var real = m[0] switch { 'T' => Fighter, 'S' => Supporter, _ => NotInvolved };
            // An analysis is wrong when the known position differs from the real one: "Tw" is a
            // fighter known as a leader.
            var known = m.Contains('w') ? (real == Leader ? Fighter : Leader) : real;
            // The id uses the counter before it grows and the names use it after, so the first
            // member of cell 1 has id 100 and is called Name1.
            long id = cellId * 100 + i++;
            var country = new MQzCountry("FR") { name = "France" };
            var p = new MQzPersonOfInterest(id, "Name" + i, "Surname" + i, "m", country, "SuspectImages/AI/1", "", null, null, known, real,
                false, false, false, false, cellId, 0, false, false, 0, 0, 0, 0, m[0] != 'U', true)
            {
                isArrested = m.Contains('a'),
                isDead = m.Contains('k'),
            };
            list.Add(p);
        }
        return list;
    }
}

/// <summary>The event generator's helper with fixed cells.</summary>
public sealed class FakeGeneratorHelper : Behaviour, IQzEventGeneratorHelper
{
    public Dictionary<int, List<MQzPersonOfInterest>> Cells { get; } = new();

    /// <summary>
    /// The level is ignored, and an organisation that was not stored gives an empty list, not null.
    /// </summary>
    public List<MQzPersonOfInterest> GetMembersOfOrganisation(int organisation, int level) =>
        Cells.TryGetValue(organisation, out var m) ? m : [];

    public MQzEventType? GetEventType(EventType eventType) => null;
    public void AddEvent(MQzEvent e) { }
    public void AddIncident(MQzIncident incident) { }
    public void AddMessage(MQzMessage message) { }
    public MQzIncidentType? GetIncidentType(IncidentResolutionType resolutionType) => null;
    public void Schedule(MQzIncident incident) { }
    public IQzMainPresenter? GetPresenter() => null;
    public bool InCasefile(long personId) => false;
}
