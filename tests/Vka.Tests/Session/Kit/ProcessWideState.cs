/*
 * Guards tests against settings left over from one another. The constructor reads the current
 * values by reflection and queues one action per value that writes it back; Dispose runs these in
 * the order they were queued. It must therefore be created before the test changes anything.
 */
using System.Reflection;
using Vka.Model;

namespace Vka.Tests.Session.Kit;

/// <summary>
/// The tests that change process-wide values (<see cref="GameConfig"/>, <see cref="QzGlobal.Prefs"/>)
/// run in this collection, one after another.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWideCollection
{
    public const string Name = "Process-wide state";
}

/// <summary>Keeps <see cref="GameConfig"/>, <see cref="QzGlobal.Prefs"/> and the achievements' debug switch as they were and puts them back when disposed.</summary>
public sealed class ProcessWideState : IDisposable
{
    private readonly List<Action> restore = new();

    public ProcessWideState()
    {
        // Properties without a setter are skipped, since SetValue would throw on them; the field
        // loop leaves out const and readonly fields.
        foreach (var p in typeof(GameConfig).GetProperties(BindingFlags.Public | BindingFlags.Static).Where(p => p.CanWrite))
        {
            object? value = p.GetValue(null);
            restore.Add(() => p.SetValue(null, value));
        }
        foreach (var f in typeof(GameConfig).GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => !f.IsLiteral && !f.IsInitOnly))
        {
            object? value = f.GetValue(null);
            restore.Add(() => f.SetValue(null, value));
        }
        bool achievementsLogged = Vka.Session.Achievements.QzSteamAchievements.AchievementDebugOnly;
        restore.Add(() => Vka.Session.Achievements.QzSteamAchievements.AchievementDebugOnly = achievementsLogged);
        var prefs = QzGlobal.Prefs;
        foreach (var part in typeof(QzGlobal).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            object? group = part.GetValue(prefs);
            if (group is List<long> ids)
            {
                // Saving the reference would not undo changes made inside the list, so its content
                // is copied: if 3, 5 becomes 3, 5, 9, the same list is refilled with 3, 5.
                var copy = ids.ToList();
                restore.Add(() => { ids.Clear(); ids.AddRange(copy); });
                continue;
            }
            if (group == null) continue;
            foreach (var f in group.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => !f.IsInitOnly))
            {
                object? value = f.GetValue(group);
                restore.Add(() => f.SetValue(group, value));
            }
        }
    }

    public void Dispose()
    {
        foreach (var put in restore) put();
    }
}
