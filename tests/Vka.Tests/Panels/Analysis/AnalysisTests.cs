/*
 * Tests the suspect analysis window, which turns an event's role hint into evidence on a person
 * and derives the known role from it. The window runs on a headless host with a fake presenter and
 * a fake repository, both writing to one call log. Tests build a person and an event, show the
 * window, run the analysis or apply a role in its panel, then check the person's data and the
 * logged calls. The window changes the person and event objects passed to it, so tests read
 * results from those same objects.
 */
using Engine.Core;
using Engine.Localization;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Analysis;
using Vka.Tests.Panels.Preview;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Panels.Analysis;

public sealed class AnalysisTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly CallLog log = new();
    private readonly FakePresenter presenter;
    private readonly QzSuspectAnalysis window;
    /// <summary>
    /// Collects the id of each person for whom the window reports a perfect analysis, so a repeated
    /// reward would show as a second entry.
    /// </summary>
    private readonly List<long> perfect = new();

    public AnalysisTests()
    {
        LocalizationManager.SetLanguage("en");
        presenter = new SceneObject("Presenter").AddComponent<FakePresenter>();
        presenter.Log = log;
        var (repository, _) = RepositoryFake.Create(log);
        window = QzSuspectAnalysis.Build(Ui.CreateCanvas("Windows").SceneObject, presenter);
        window.repository = repository;
        // The window and its role panel each keep their own repository reference, so both must be
        // set.
        window.panel!.repository = repository;
        window.perfectAnalysis = p => perfect.Add(p.id);
        host.Step();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Makes person 5 with an empty evidence profile. The known and real roles are replaced
    /// afterwards, so only the two arguments decide whether an analysis turns out perfect.
    /// </summary>
    private static MQzPersonOfInterest Person(string known = "", string real = "member")
    {
        var p = PreviewStage.Person(5, "Lena", "Vogel", "member", 1, "DE", "Germany", "Berlin", 3);
        p.knownRole = RepositoryFake.Role(known);
        p.realRole = RepositoryFake.Role(real);
        p.profile = MQzPersonOfInterest.CreateEmptyProfile();
        return p;
    }

    /// <summary>
    /// Makes event 77 with the person listed at their last known location. With null the event
    /// still has a place but shows nobody. The tokens are copied into a new list, because an
    /// analysis overwrites them.
    /// </summary>
    private static MQzEvent Event(MQzPersonOfInterest? shown, params PersonRole[] tokens)
    {
        var places = new QzLocationsList();
        var persons = new QzSuspectList();
        if (shown != null) persons.Add(shown.id, shown);
        places.Add(shown?.lastKnownLocation ?? new MQzLocation(1, 0, null, null, "Berlin", 0, 0, null, null), persons);
        return new MQzEvent(77, 1, "Call", "", "", null, places, tokens.ToList(), false, 0, true);
    }

    /// <summary>
    /// Leaves out the GetPositionType lookups, so the remaining repository calls can be compared as
    /// an exact list.
    /// </summary>
    private List<string> Stored() => log.Of("Repository").Where(l => !l.StartsWith("GetPositionType", StringComparison.Ordinal)).ToList();

    /// <summary>
    /// A hint needs both a token and the person's presence in the event. With LEADER and MEMBER the
    /// first token wins, and without tokens or without the person the result is NONE.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { PersonRole.MEMBER }, PersonRole.MEMBER)]
    [InlineData(true, new[] { PersonRole.LEADER, PersonRole.MEMBER }, PersonRole.LEADER)]
    [InlineData(true, new PersonRole[0], PersonRole.NONE)]
    [InlineData(false, new[] { PersonRole.MEMBER }, PersonRole.NONE)]
    public void TheHintIsTheFirstTokenOfAnEventThatShowsThePerson(bool shown, PersonRole[] tokens, PersonRole hint)
    {
        var p = Person();
        Assert.Equal(hint, window.EventRoleToken(p, Event(shown ? p : null, tokens)));
    }

    /// <summary>
    /// An empty profile gives NONE. The highest count wins, as with FIGHTER=2 against LEADER=1, and
    /// the rows with equal counts show LEADER beating MEMBER and MEMBER beating SUPPORTER.
    /// </summary>
    [Theory]
    [InlineData("", PersonRole.NONE)]
    [InlineData("MEMBER=1", PersonRole.MEMBER)]
    [InlineData("MEMBER=1 LEADER=1", PersonRole.LEADER)]
    [InlineData("SUPPORTER=1 MEMBER=1", PersonRole.MEMBER)]
    [InlineData("NOT_INVOLVED=3 FIGHTER=2", PersonRole.NOT_INVOLVED)]
    [InlineData("FIGHTER=2 LEADER=1", PersonRole.FIGHTER)]
    public void TheMostLikelyRoleHasTheMostEvidenceAndATieGoesToTheLater(string counts, PersonRole role)
    {
        var p = Person();
        foreach (var c in counts.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            p.profile[Enum.Parse<PersonRole>(c.Split('=')[0])] = int.Parse(c.Split('=')[1], System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(role, QzSuspectAnalysis.MostLikelyKnownRole(p));
    }

    [Fact]
    public void AFirstAnalysisTurnsTheHintIntoEvidenceAndTheKnownRole()
    {
        // The real role differs from the hint, so the known role becomes member without counting
        // as a perfect analysis.
        var p = Person(real: "leader");
        var ev = Event(p, PersonRole.MEMBER);
        window.ShowWindow(p, ev);
        Assert.True(window.analyseButton!.Interactable);
        window.UpdateRepositoryWithNewProfile();

        Assert.Equal(1, p.profile[PersonRole.MEMBER]);
        Assert.Equal(1, p.profile.Values.Sum());
        Assert.Equal("member", p.knownRole!.code);
        // The used token is overwritten with NONE and not removed, so the list keeps its length.
        Assert.Equal(PersonRole.NONE, ev.roleTokens[0]);
        Assert.Equal(["RemoveEventToken(77, 5)", "UpdateProfile(person 5)", "UpdateKnownRole(person 5)"], Stored());
        Assert.False(window.analyseButton.Interactable);
        Assert.Empty(perfect);
        // The hint is used up: a second analysis from the same event changes nothing.
        window.UpdateRepositoryWithNewProfile();
        Assert.Equal(3, Stored().Count);
    }

    [Fact]
    public void APerfectAnalysisIsRewardedOnceWhenTheKnownRoleBecomesTheRealOne()
    {
        var p = Person(real: "member");
        window.ShowWindow(p, Event(p, PersonRole.MEMBER));
        window.UpdateRepositoryWithNewProfile();
        Assert.Equal([5L], perfect);
        // A fresh event is needed because the first one's hint is spent. Evidence rises to 2, but
        // the known role was already the real one, so no second reward follows.
        window.ShowWindow(p, Event(p, PersonRole.MEMBER));
        window.UpdateRepositoryWithNewProfile();
        Assert.Equal(2, p.profile[PersonRole.MEMBER]);
        Assert.Equal([5L], perfect);
    }

    [Fact]
    public void WithoutAnEventThereIsNoHintAndTheButtonIsOff()
    {
        var p = Person();
        window.ShowWindow(p, null);
        Assert.Equal(PersonRole.NONE, window.EventRoleToken(p, null));
        Assert.False(window.analyseButton!.Interactable);
        window.UpdateRepositoryWithNewProfile();
        Assert.Empty(Stored());
        // An eventId of -1 tells the panel that there is no event to credit.
        Assert.Equal(-1, window.panel!.eventId);
    }

    /// <summary>
    /// LEADER files the person under event 77 unless they are already in the case file.
    /// NOT_INVOLVED takes a filed person out, and NONE changes neither the file nor the known role.
    /// </summary>
    [Theory]
    [InlineData(PersonRole.LEADER, false, "AddToCaseFolder(5, 77)")]
    [InlineData(PersonRole.LEADER, true, "")]
    [InlineData(PersonRole.NOT_INVOLVED, true, "RemoveSuspectFromCaseFile(5)")]
    [InlineData(PersonRole.NONE, false, "")]
    public void ApplyingARoleInTheAnalysisCreditsTheEvent(PersonRole role, bool filed, string caseFileCall)
    {
        presenter.Rec.Answer("InCasefile(5)", filed);
        var p = Person(known: "member");
        window.ShowWindow(p, Event(p, PersonRole.MEMBER));
        window.panel!.SelectRole((int)role);
        window.panel.ApplyChanges();
        var calls = log.Of("Presenter").Where(l => l.StartsWith("AddToCaseFolder", StringComparison.Ordinal) || l.StartsWith("RemoveSuspectFromCaseFile", StringComparison.Ordinal));
        Assert.Equal(caseFileCall, string.Join("|", calls));
        Assert.Equal(role == PersonRole.NONE ? "member" : role.Code(), p.knownRole!.code);
    }

    [Fact]
    public void TheWindowHoldsThePauseWithItsOwnerAndGivesItBack()
    {
        window.ShowWindow(Person(), null);
        Assert.True(window.HoldsPause);
        Assert.Equal("Lena Vogel", window.name!.Text);
        window.HideWindow();
        Assert.False(window.HoldsPause);
        // The window passes itself as the owner in both calls, so the hold it takes is the same
        // one it gives back.
        Assert.Equal(["PauseGame(" + window + ")", "StartGame(" + window + ")"],
            log.Of("Presenter").Where(l => l.StartsWith("PauseGame", StringComparison.Ordinal) || l.StartsWith("StartGame", StringComparison.Ordinal)).ToList());
    }
}
