/*
 * Checks that an entry scales the delay it is given and drops the fraction. The rows fit a factor
 * of 1.5: 5 becomes 7.5 and is kept as 7, while 0 stays 0.
 */
using Vka.Model;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session;

// The event-time factor is process-wide.
[Collection(ProcessWideCollection.Name)]
public class SchedulerEntryTests
{
    [Theory]
    [InlineData(5, 7)]
    [InlineData(3, 4)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void ASchedulerEntryScalesItsDelayByTheEventTimeFactor(long delay, long scheduled)
    {
        var entry = new MQzIncidentSchedulingWrapper(1, 2, IncidentResolutionType.MAP_EVENT, delay);
        Assert.Equal(scheduled, entry.scheduleTime);
        Assert.True(entry.runCondition());
        Assert.False(entry.delayCondition());
        Assert.False(entry.isTutorialEvent);
    }
}
