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
    private void uncover(int personId)
    {
        if (Person(personId) is not (var repo, var p)) return;
        p.knownRole = p.realRole;
        repo.UpdateKnownRole(p);
    }

    [Command("Show person")]
    private void person(int personId)
    {
        if (Person(personId) is not (_, var p)) return;
        string text = p.personName + " " + p.surname + " tapped:" + p.isTapped + " arrested:" + p.isArrested + " killed:" + p.isDead;
        QzLog.Log(text, QzTextColor.WHITE);
        DevLog.Info(text);
    }

    [Command("Kill person")]
    private void kill(int personId) => Change(personId, repo => repo.Kill(personId));

    [Command("Tap person")]
    private void tap(int personId) => Change(personId, repo => repo.Tap(personId));

    [Command("Arrest person")]
    private void arrest(int personId) => Change(personId, repo => repo.Arrest(personId, true));

    [Command("Induce fear")]
    private void fear(int personId, float v) => Induce(personId, p => p.fear += v);

    [Command("Induce anger")]
    private void anger(int personId, float v) => Induce(personId, p => p.anger += v);

    [Command("Induce motivation")]
    private void motivation(int personId, float v) => Induce(personId, p => p.motivation += v);

    [Command("Induce brainwash")]
    private void brainwash(int personId, float v) => Induce(personId, p => p.brainwash += v);

    // The stored person (depth 0), or null when the repository or the person is missing.
    private (IQzRepository Repo, MQzPersonOfInterest Person)? Person(long personId)
    {
        var repo = Repository();
        return repo?.GetSuspectById(personId, 0) is { } p ? (repo, p) : null;
    }

    // A change of the store on an existing person, then his line; an unknown id changes nothing.
    private void Change(int personId, Action<IQzRepository> write)
    {
        if (Person(personId) is not (var repo, _)) return;
        write(repo);
        person(personId);
    }

    private void Induce(int personId, Action<MQzPersonOfInterest> add)
    {
        if (Person(personId) is not (var repo, var p)) return;
        add(p);
        repo.UpdateBehavior(p);
        person(personId);
    }
}
