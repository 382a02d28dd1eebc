using Engine.Core;
using Vka.Session;

namespace Vka.Shell.Tutorial;

/// <summary>
/// What the scene does when a step runs, chosen by name in the steps' data: show the
/// introduction pages, mark a tutorial event on the map, drive the highlight chain, light a
/// top-bar button, open a window, grant the tutorial's resources.
/// </summary>
public sealed class QzTutorialReactions
{
    /// <summary>Seconds a tutorial event stays on the map.</summary>
    public const long EventSeconds = 3600;

    public static readonly IReadOnlyList<string> Names =
        ["pages", "mark_event", "highlight", "light", "open", "grant_resources"];

    public QzGamePresenter? presenter;
    public QzInteractiveTutorial? chain;
    public QzTutorial? pages;

    /// <summary>The scene's reaction for one "name" or "name:argument"; null with an error line for an unknown one.</summary>
    public Action? Resolve(string reaction)
    {
        int colon = reaction.IndexOf(':');
        string name = colon < 0 ? reaction : reaction[..colon];
        string arg = colon < 0 ? "" : reaction[(colon + 1)..];
        Action? action = name switch
        {
            "pages" => ShowPages,
            "mark_event" when long.TryParse(arg, out long id) => () => MarkEvent(id),
            "highlight" => Highlight(arg),
            "light" => () => Light(arg),
            "open" => () => Open(arg),
            "grant_resources" => GrantResources,
            _ => null,
        };
        if (action == null) DevLog.Error($"[Shell] tutorial reaction '{reaction}' is unknown (known: {string.Join(", ", Names)})");
        return action;
    }

    /// <summary>The reactions of one step, in order.</summary>
    public Action? Resolve(IEnumerable<string> reactions)
    {
        Action? all = null;
        foreach (string r in reactions) all += Resolve(r);
        return all;
    }

    private void ShowPages()
    {
        if (pages == null) DevLog.Warning("[Shell] tutorial: no introduction pages");
        else if (!pages.SceneObject.ActiveSelf) pages.SceneObject.SetActive(true);
        else pages.Show();
    }

    // The event is seen as the console's "e" shows it, and stays on the map a long while.
    private void MarkEvent(long id)
    {
        if (presenter == null) return;
        presenter.ResolveEventConsequences(id, true, false);
        presenter.ResolveEventActivityChanges(id, true, false);
        presenter.MarkEventLocation(id, EventSeconds);
    }

    // A handler name of the chain, or a highlight index shown at once.
    private Action? Highlight(string arg)
    {
        if (int.TryParse(arg, out int n)) return () => chain?.Show(n, 0);
        var method = typeof(QzInteractiveTutorial).GetMethod(arg, Type.EmptyTypes);
        if (method == null) return null;
        return () =>
        {
            if (chain != null) method.Invoke(chain, null);
        };
    }

    private void Light(string button)
    {
        switch (button)
        {
            case "progress":
                presenter?.HighligtProgressButton(true);
                presenter?.HighligtCasefileButton(false);
                break;
            case "casefile":
                presenter?.HighligtCasefileButton(true);
                presenter?.HighligtProgressButton(false);
                break;
            default:
                presenter?.HighligtProgressButton(false);
                presenter?.HighligtCasefileButton(false);
                break;
        }
    }

    private void Open(string window)
    {
        if (presenter == null) return;
        if (window == "progress") presenter.ShowProgressScreen();
        else DevLog.Warning($"[Shell] tutorial: no window '{window}' to open");
    }

    /// <summary>The tutorial's resources: reputation in three countries and wiretaps and arrests in the US.</summary>
    public void GrantResources()
    {
        if (presenter?.repository is not { } repo) return;
        GrantResources(repo, presenter.UpdateReputation);
    }

    /// <summary>Writes the tutorial's resources (also the console's <c>tutorialreset</c>); the bar is refreshed between.</summary>
    public static void GrantResources(Store.IQzRepository repo, Action updateReputation)
    {
        repo.UpdateCountryReputation("US", 50);
        repo.UpdateCountryReputation("DZ", 30);
        repo.UpdateCountryReputation("PK", 20);
        updateReputation();
        repo.SetResources("US", "action_set_up_phone_bug", 8);
        repo.SetResources("US", "action_arrest", 8);
    }
}
