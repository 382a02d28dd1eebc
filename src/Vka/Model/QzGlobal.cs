using System.Globalization;
using Engine.Core;
using Engine.DevConsole;

namespace Vka.Model;

/// <summary>All balancing numbers of the game, in one instance made on first use.</summary>
public class QzGlobal
{
    private static readonly Lazy<QzGlobal> Instance = new(() => new QzGlobal());

    public readonly ExperiencePrefs Experience = new();
    public readonly ResourcesPrefs Resources = new();
    public readonly GameplayPrefs Gameplay = new();
    public readonly ReputationPrefs Reputation = new();
    public readonly DangerPrefs Danger = new();
    public readonly UIPrefs UI = new();
    /// <summary>Ids of the congratulation messages.</summary>
    public readonly List<long> goodjobMessages = [40000079, 40000080, 40000081, 40000082, 40000083, 40000084];

    // Tests make their own instances so that they never change the shared one.
    internal QzGlobal()
    {
    }

    public static QzGlobal Prefs => Instance.Value;

    /// <summary>Registers the console commands below; called when the game scene starts.</summary>
    public void RegisterConsoleCommands() => DeveloperConsole.Register(this);

    // Developer console commands, named as typed. Each writes one line to the developer log and
    // returns it for the console.

    /// <summary>Console: "event time modifier".</summary>
    [Command("event time modifier")]
    public string eventtimemod() => Report("event time modifier: " + Text(Gameplay.eventTimeModifier));

    /// <summary>Console: sets the event-time factor; refuses a factor that is not above zero or above <see cref="MaxFactor"/>.</summary>
    [Command("set event time modifier (a factor above zero)")]
    public string seteventtimemod(float f)
    {
        if (!IsTaken(f)) return Refuse("seteventtimemod", f);
        Gameplay.eventTimeModifier = f;
        return Report("event time modifier: " + Text(f));
    }

    /// <summary>Console: "exp boost".</summary>
    [Command("exp boost")]
    public string expboost() => Report("expboost: " + Text(Experience.expBoost));

    /// <summary>Console: "set exp boost"; refuses a boost that is not above zero or above <see cref="MaxFactor"/>.</summary>
    [Command("set exp boost")]
    public string setexpboost(float f)
    {
        if (!IsTaken(f)) return Refuse("setexpboost", f);
        Experience.ApplyBoost(f);
        return Report("expboost set to: " + Text(f));
    }

    /// <summary>The largest boost or time factor taken: beyond it rewards and delays no longer fit their whole numbers.</summary>
    public const float MaxFactor = 1000;

    private static bool IsTaken(float f) => float.IsFinite(f) && f > 0 && f <= MaxFactor;

    private static string Text(float f) => f.ToString(CultureInfo.InvariantCulture);

    private static string Report(string line)
    {
        DevLog.Info(line);
        return line;
    }

    private static string Refuse(string command, float f)
    {
        string line = $"{command}: the value must be a number greater than 0 and at most {Text(MaxFactor)}, not {Text(f)}; nothing changed";
        DevLog.Warning(line);
        return line;
    }
}
