namespace Vka.Panels.Calls;

/// <summary>The kind of a stock phrase: each selects the like-named list of a voice pack.</summary>
public enum QzVoiceSample
{
    GREETING = 0,
    MUMBLE = 1,
    QUESTION = 2,
    CONFIRMATION = 3,
    INFORMATION = 4,
    SUSPICIOUS = 5,
    THANKYOU = 6,
    WARNING = 7,
    FINAL = 8,
    GOODBYE = 9,
}
