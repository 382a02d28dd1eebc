using Engine.Core;
using Vka.Model;
using Vka.Session;
using Vka.Story;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Story;

/// <summary>
/// A started scheduler on the kit's clock with a recording presenter. Entries made here record
/// their firing in <see cref="Fired"/>; the presenter's calls go to <see cref="Calls"/>.
/// </summary>
public sealed class SchedulerRig : IDisposable
{
    public SchedulerRig()
    {
        World = new SessionWorld();
        Presenter = new SceneObject("Presenter").AddComponent<FakePresenter>();
        Scheduler = new SceneObject("Scheduler").AddComponent<QzIncidentController>();
        Scheduler.presenter = Presenter;
        World.Host.Step(0);
    }

    public SessionWorld World { get; }
    public QzIncidentController Scheduler { get; }
    public FakePresenter Presenter { get; }
    public CallLog Calls => Presenter.Log;
    public List<string> Fired { get; } = new();

    /// <summary>The presenter answers the operation (or the exact call) with the value.</summary>
    public SchedulerRig Answer(string callOrName, object? value)
    {
        Presenter.Rec.Answer(callOrName, value);
        return this;
    }

    /// <summary>An entry that writes its name to <see cref="Fired"/> when it fires.</summary>
    public MQzIncidentSchedulingWrapper Entry(string name, long delay, long id = 0, bool tutorial = false)
    {
        var entry = new MQzIncidentSchedulingWrapper(id, 0, IncidentResolutionType.UI_DRIVEN_ACTION_DELAYED, delay)
        {
            isTutorialEvent = tutorial,
        };
        entry.onTimeRanOut = () =>
        {
            Fired.Add(name);
            return true;
        };
        return entry;
    }

    public MQzIncidentSchedulingWrapper Add(string name, long delay, long id = 0, bool tutorial = false)
    {
        var entry = Entry(name, delay, id, tutorial);
        Scheduler.Add(entry);
        return entry;
    }

    /// <summary>Moves the wall clock and the frames alike.</summary>
    public void Advance(double seconds) => World.Advance(seconds);

    /// <summary>The ids of the "Incident invoked" lines so far, in order.</summary>
    public List<string> Invoked() => World.Log.Lines
        .Where(l => l.Message.StartsWith("Incident invoked: ", StringComparison.Ordinal))
        .Select(l => l.Message["Incident invoked: ".Length..]).ToList();

    public List<string> CallsTo(string name) => Calls.Of("Presenter").Where(c => c.StartsWith(name + "(", StringComparison.Ordinal)).ToList();

    public void Dispose() => World.Dispose();
}
