/*
 * Gives the developer console its commands on a single person, each starting from a lookup by id
 * through Person, so an unknown id is refused before anything is written. Kill, tap and arrest
 * pass their store call to Change, while the four behaviour commands pass an addition to Induce.
 * Both finish by running the person command, which prints the resulting line to the game log and
 * the developer log. Uncover writes the known role itself and prints no line.
 */
using Engine.Core;
using Engine.DevConsole;
using Vka.Model;
using Vka.Session.Log;
using Vka.Store;

namespace Vka.Shell.Console;

// Commands on one person: what the agency knows, what happened to him and his behaviour.
public sealed partial class QzConsole
{
    [Command("Uncover real role of a person")]
    private CommandResult uncover(int personId)
    {
        if (Person(personId) is not (var repo, var p)) return NoPerson(nameof(uncover), personId);
        // The role is set on the loaded object first because UpdateKnownRole takes the person, not
        // a role.
        p.knownRole = p.realRole;
        repo.UpdateKnownRole(p);
        return Done;
    }

    [Command("Show person")]
    private CommandResult person(int personId)
    {
        if (Person(personId) is not (_, var p)) return NoPerson(nameof(person), personId);
        string text = p.personName + " " + p.surname + " tapped:" + p.isTapped + " arrested:" + p.isArrested + " killed:" + p.isDead;
        QzLog.Log(text, QzTextColor.WHITE);
        DevLog.Info(text);
        return Done;
    }

    [Command("Kill person")]
    private CommandResult kill(int personId) => Change(nameof(kill), personId, repo => repo.Kill(personId));

    [Command("Tap person")]
    private CommandResult tap(int personId) => Change(nameof(tap), personId, repo => repo.Tap(personId));

    [Command("Arrest person")]
    private CommandResult arrest(int personId) => Change(nameof(arrest), personId, repo => repo.Arrest(personId, true));

    /// <summary>
    /// The amount is added to the present value, so a negative one lowers it: 0.5 with -0.2 gives
    /// 0.3. The same holds for the next three commands.
    /// </summary>
    [Command("Induce fear")]
    private CommandResult fear(int personId, float v) => Induce(nameof(fear), personId, p => p.fear += v);

    [Command("Induce anger")]
    private CommandResult anger(int personId, float v) => Induce(nameof(anger), personId, p => p.anger += v);

    [Command("Induce motivation")]
    private CommandResult motivation(int personId, float v) => Induce(nameof(motivation), personId, p => p.motivation += v);

    [Command("Induce brainwash")]
    private CommandResult brainwash(int personId, float v) => Induce(nameof(brainwash), personId, p => p.brainwash += v);

    // The stored person (depth 0), or null when the repository or the person is missing.
    private (IQzRepository Repo, MQzPersonOfInterest Person)? Person(long personId)
    {
        var repo = Repository();
        return repo?.GetSuspectById(personId, 0) is { } p ? (repo, p) : null;
    }

    // An unknown id changes nothing and prints nothing; the console's reply says why.
    private CommandResult NoPerson(string command, long personId) => Refused(command, "no person " + personId.ToString(Inv));

    // A change of the store on an existing person, then his line.
    private CommandResult Change(string command, int personId, Action<IQzRepository> write)
    {
        if (Person(personId) is not (var repo, _)) return NoPerson(command, personId);
        write(repo);
        // Looks the person up again after the write, so the printed flags come from the store and
        // not from the object loaded before the change.
        return person(personId);
    }

    private CommandResult Induce(string command, int personId, Action<MQzPersonOfInterest> add)
    {
        if (Person(personId) is not (var repo, var p)) return NoPerson(command, personId);
        add(p);
        // Checked after the addition because two finite floats can still sum to infinity, and a
        // NaN argument also ends here. Refusing at this point skips UpdateBehavior, so the bad
        // value is not sent to the store.
        if (!float.IsFinite(p.fear) || !float.IsFinite(p.anger) || !float.IsFinite(p.motivation) || !float.IsFinite(p.brainwash))
            return Refused(command, "the value would leave the finite numbers");
        repo.UpdateBehavior(p);
        return person(personId);
    }
}
