namespace Vka.Session;

/// <summary>What happened around a suspect; the row of the behaviour model's event table.</summary>
public enum QzBehaviorEvent
{
    WIRETAP = 0,
    ARREST = 1,
    INTERROGATE = 2,
    CONTACT = 3,
    MEETING = 4,
    FAILED_WIRETAP = 5,
    FAILED_ARREST = 6,
    FAILED_KILL = 7,
    FAILED_INTERROGATE = 8,
    NONE = 9,
}
