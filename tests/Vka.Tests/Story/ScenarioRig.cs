using Engine.Core;
using Vka.Model;
using Vka.Story;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Story;

/// <summary>
/// A scenario interpreter on the session world's repository, talking to the kit's recording
/// generator. The generator makes persons with names and places of the fixture, and hands out
/// incident ids from 101 for the last-incident slot.
/// </summary>
public sealed class ScenarioRig : IDisposable
{
    public ScenarioRig(bool withMeta = false)
    {
        World = new SessionWorld();
        var root = new SceneObject("Story");
        Generator = root.AddComponent<FakeEventGenerator>();
        Generator.NextIncident = 101;
        long next = World.Repo.GetMaxPersonId();
        Generator.Rec.Answer(nameof(FakeEventGenerator.GeneratePerson), (Func<MQzPersonOfInterest?>)(() => MakePerson(++next)));
        Script = root.AddComponent<QzScenarioScript>();
        Script.eventGenerator = Generator;
        Script.repository = World.Repo;
        Script.tuning = World.Tuning;
        Script.runMicroScenario = (id, t) => Log.Record("Generator", "RunMicroScenarioById", [id, t]);
        if (withMeta)
        {
            Meta = root.AddComponent<QzMetaScenario>();
            Meta.repository = World.Repo;
            Meta.tuning = World.Tuning;
            Script.metaparser = Meta;
        }
        World.Host.Step(0);
        PeopleBase = World.Repo.GetMaxPersonId();
    }

    public SessionWorld World { get; }
    public FakeEventGenerator Generator { get; }
    public QzScenarioScript Script { get; }
    public QzMetaScenario? Meta { get; }
    public CallLog Log => Generator.Log;

    /// <summary>The highest person id before the script ran; its persons follow it.</summary>
    public long PeopleBase { get; }

    /// <summary>The generator's calls, without the persons it made.</summary>
    public List<string> Calls => Log.Of("Generator").Where(c => !c.StartsWith("GeneratePerson(", StringComparison.Ordinal)).ToList();

    /// <summary>Every line's delay draw takes the factor at this index (0: no delay), for this many lines.</summary>
    public ExactDraws Jitter(int lines, int index = 0) => World.Draw(Enumerable.Repeat((long)index, lines).ToArray());

    /// <summary>The generator's operation answers with this duration.</summary>
    public ScenarioRig Lasts(string operation, long duration)
    {
        Generator.Rec.Answer(operation, duration);
        return this;
    }

    /// <summary>Runs the text from the start time with no line delay; returns the end time.</summary>
    public long Run(string text, long start = 0)
    {
        var draws = Jitter(QzScenarioScript.SplitLines(text).Length);
        long t = Script.ParseScenario(text, start);
        Assert.Equal(0, draws.Left);
        return t;
    }

    private MQzPersonOfInterest MakePerson(long id)
    {
        var place = World.Repo.GetLocationByName("Berlin", 0);
        var role = World.Repo.GetRoleByCode("member");
        return new MQzPersonOfInterest(id, "Name" + id, "Surname" + id, "M", place?.country, "", "", place, place, role, role,
            false, false, false, false, 0, 0, false, false, 0, 0, 0, 0, false, false);
    }

    public void Dispose() => World.Dispose();
}
