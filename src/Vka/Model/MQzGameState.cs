/*
 * Keeps one game's counters in public fields that can be changed without any check. Spending from
 * experience does not touch totalExperience, so code that changes one must decide about the other
 * itself.
 */
namespace Vka.Model;

/// <summary>The counters of one game.</summary>
public class MQzGameState
{
    public long id;
    /// <summary>Experience available to spend.</summary>
    public long experience;
    /// <summary>Experience ever earned.</summary>
    public long totalExperience;
    public bool tutorialDone;
    public long attacksPrevented;
    public long attacksNotPrevented;
    public long groupsFinished;
    public long level;
    /// <summary>The marks of the scenarios already run.</summary>
    public string doneScenarios;

    public MQzGameState(long id, long experience, bool tutorialDone, long attacksPrevented, long attacksNot,
        long groupsNr, long level, string? doneScenarios)
    {
        this.id = id;
        this.experience = experience;
        // There is no separate total to pass in: a game built with 500 starts with 500 in both
        // fields, and a differing total has to be assigned afterwards.
        totalExperience = experience;
        this.tutorialDone = tutorialDone;
        this.attacksPrevented = attacksPrevented;
        attacksNotPrevented = attacksNot;
        groupsFinished = groupsNr;
        this.level = level;
        this.doneScenarios = doneScenarios ?? "";
    }
}
