/*
 * Keeps a pausable clock in seconds for the session and only reports the scheduling calls.
 * PauseGame and StartGame set the engine's time scale and record the paused spans, and GetGameTime
 * subtracts those spans from the real time elapsed. Entries handed to the Add and Schedule methods
 * are not stored, so nothing is fired from here.
 */
using Vka.Model;
using Vka.Session;

namespace Vka.Shell.Placeholders;

/// <summary>Stands in for the incident scheduler until it is built: it keeps game time and the pause, and reports its first other call.</summary>
public class SchedulerPlaceholder : QzAbstractIncidentController
{
    /// <summary>
    /// A negative pausedSince means not paused and a negative startedAt means the clock has not
    /// been read yet; pausedTotal holds finished pauses only.
    /// </summary>
    private double pausedSince = -1, pausedTotal, startedAt = -1;

    /// <summary>Seconds of real time since start, less the time spent paused.</summary>
    public override long GetGameTime()
    {
        double now = Engine.Core.GameTime.RealTimeSinceStartup;
        if (startedAt < 0) startedAt = now;
        // A pause still running is counted too, so the result stands still during it. Started at
        // 10 and paused at 15, a read at 18 gives 18 - 10 - 3 = 5; resumed at 20, a read at 22
        // gives 22 - 10 - 5 = 7.
        double paused = pausedTotal + (pausedSince >= 0 ? now - pausedSince : 0);
        return (long)(now - startedAt - paused);
    }

    public override long GameTime() => GetGameTime();

    public override long GetReferenceDate() => 0;

    public override void PauseGame()
    {
        Engine.Core.GameTime.TimeScale = 0;
        // A second PauseGame keeps the first moment; overwriting it would count the earlier part
        // of the pause as played time.
        if (pausedSince < 0) pausedSince = Engine.Core.GameTime.RealTimeSinceStartup;
    }

    public override void StartGame(float timeScale)
    {
        Engine.Core.GameTime.TimeScale = timeScale;
        // Without a pause only the time scale changes, and there is no span to add.
        if (pausedSince < 0) return;
        pausedTotal += Engine.Core.GameTime.RealTimeSinceStartup - pausedSince;
        pausedSince = -1;
    }





    public override void Flush() => Placeholder.Called(this, "Flush");

    public override void Add(MQzIncidentSchedulingWrapper entry) => Placeholder.Called(this, "Add");

    public override void ScheduleMapEventFiring(MQzIncidentSchedulingWrapper entry, MQzIncidentSchedulingWrapper endEntry) => Placeholder.Called(this, "ScheduleMapEventFiring");

    public override void ScheduleMessageFiring(MQzIncidentSchedulingWrapper entry) => Placeholder.Called(this, "ScheduleMessageFiring");

    public override void ScheduleDrawLineFiring(MQzIncidentSchedulingWrapper entry, long duration) => Placeholder.Called(this, "ScheduleDrawLineFiring");

    public override void ScheduleEventGeneration(MQzIncidentSchedulingWrapper entry) => Placeholder.Called(this, "ScheduleEventGeneration");

    public override void ScheduleMicroscenario(MQzIncidentSchedulingWrapper entry) => Placeholder.Called(this, "ScheduleMicroscenario");

    public override void ScheduleNews(MQzIncidentSchedulingWrapper entry) => Placeholder.Called(this, "ScheduleNews");

    public override long GetNextId()
    {
        Placeholder.Called(this, "GetNextId");
        return 0;
    }


    /// <summary>
    /// Leaves the pause fields alone, so GetGameTime keeps running; only PauseGame stops it.
    /// </summary>
    public override void PauseScenario() => Placeholder.Called(this, "PauseScenario");

    public override void StartScenario() => Placeholder.Called(this, "StartScenario");

    public override void setgametime(long n) => Placeholder.Called(this, "setgametime");
}
