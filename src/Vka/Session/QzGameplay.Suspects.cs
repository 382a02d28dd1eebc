using Engine.Core;
using Vka.Model;

namespace Vka.Session;

// What hacking, interrogation and events do to suspects.
public partial class QzGameplay
{
    /// <summary>A hack uncovers roles: with custom viruses, one time in two.</summary>
    public bool HackUncovered() => modifier.Enabled(QzProgressItemType.CUSTOM_COMPUTER_VIRUSES) && d(100) <= 50;

    /// <summary>Uncovered members give themselves up: with brainwashing, three times in four.</summary>
    public bool MembersSurrender() => modifier.Enabled(QzProgressItemType.BRAINWASHING) && d(100) < 76;

    /// <summary>His real role is dangerous at all.</summary>
    public static bool ShouldBeArrested(MQzPersonOfInterest person) => RealDanger(person, "arrest") > 0;

    /// <summary>His real role is dangerous enough to kill him.</summary>
    public static bool CanBeKilled(MQzPersonOfInterest person) => RealDanger(person, "kill") > 1;

    /// <summary>His known role becomes his real one, on this record only.</summary>
    public static void UncoverRole(MQzPersonOfInterest person) => person.knownRole = person.realRole;

    /// <summary>How many members an interrogation (or a hack) uncovers: 1 to maxN, 0 when maxN is 0.</summary>
    public static int UncoveringResult(MQzMemberPositionType role, int maxN, bool hacking)
    {
        double r = role.knowledgeLvl / (hacking ? 5.0 : 10.0) * (hacking ? d5() : d10()) + 1;
        int n = (int)r;
        return n > maxN ? maxN : Math.Max(n, 1);
    }

    /// <summary>
    /// Adds the larger experience to the person and gives the code of his real role, or of its next
    /// rank once his experience exceeds twice the danger and knowledge of his known role.
    /// </summary>
    public static string SuspectProgress(MQzPersonOfInterest person, int eventTypeExp, int eventExp)
    {
        person.experience += Math.Max(eventTypeExp, eventExp);
        var real = person.realRole;
        if (real == null)
        {
            DevLog.Warning($"[Session] person {person.id} has no real role; no progress");
            return "";
        }
        var known = person.knownRole;
        if (known == null)
        {
            DevLog.Warning($"[Session] person {person.id} has no known role; his rank stays");
            return real.code;
        }
        return person.experience > 2 * (known.dangerLvl + known.knowledgeLvl) ? real.nextLvl : real.code;
    }

    private static int RealDanger(MQzPersonOfInterest person, string what)
    {
        if (person.realRole != null) return person.realRole.dangerLvl;
        DevLog.Warning($"[Session] person {person.id} has no real role; counts as not to {what}");
        return 0;
    }
}
