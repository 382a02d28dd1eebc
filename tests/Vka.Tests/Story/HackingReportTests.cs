/*
 * Checks the hacking report, from the draw of a role near the true one, through the sentences
 * added per owned upgrade, to the stored event that carries the text. Where the exact text
 * matters, the random draws are queued on the session world and the owned upgrades are answers
 * given to the recording presenter.
 */
using Engine.Core;
using Vka.Model;
using Vka.Story;

namespace Vka.Tests.Story;

public class HackingReportTests
{
    /// <summary>
    /// The candidates must be consecutive role values in rising order, because the loop queues the
    /// first value plus i. LEADER with spread 2 queues 4, 5 and 6; nothing above LEADER is a
    /// candidate. NONE yields the same two roles as LEADER with spread 1.
    /// </summary>
    [Theory]
    [InlineData(PersonRole.LEADER, 2, new[] { PersonRole.FINANCIAL_MANAGER, PersonRole.OPERATIONAL_MANAGER, PersonRole.LEADER })]
    [InlineData(PersonRole.LEADER, 1, new[] { PersonRole.OPERATIONAL_MANAGER, PersonRole.LEADER })]
    [InlineData(PersonRole.NOT_INVOLVED, 1, new[] { PersonRole.NOT_INVOLVED, PersonRole.SUPPORTER })]
    [InlineData(PersonRole.FIGHTER, 1, new[] { PersonRole.MEMBER, PersonRole.FIGHTER, PersonRole.FINANCIAL_MANAGER })]
    [InlineData(PersonRole.NONE, 1, new[] { PersonRole.OPERATIONAL_MANAGER, PersonRole.LEADER })]
    public void ARoleCloseToAnotherLiesWithinTheSpreadAndTheRange(PersonRole role, int spread, PersonRole[] candidates)
    {
        using var rig = new GeneratorRig();
        var drawn = new List<PersonRole>();
        for (int i = 0; i < candidates.Length; i++)
        {
            rig.World.Draw((int)candidates[0] + i);
            drawn.Add(QzHackingEvent.RoleCloseTo(role, spread));
        }
        Assert.Equal(candidates, drawn);
    }

    [Fact]
    public void TheReportGrowsOneSentencePerOwnedHackingUpgrade()
    {
        using var rig = new GeneratorRig();
        var h = rig.Hacking;
        h.level1Descriptions = ["One #ROLE."];
        h.level2Descriptions = ["Two #ROLE."];
        h.level3Descriptions = ["Three #ROLE."];
        var presenter = rig.World.Views.Presenter.Rec;

        Assert.Equal("", h.GetDescription(PersonRole.LEADER));

        presenter.Answer("ProgressEnabled(hacking)", true);
        // Each sentence uses two draws, the index of the text and then the role value: 0 takes the
        // only text and 4 is the finance manager.
        rig.World.Draw(0, 4);
        Assert.Equal("One finance manager.", h.GetDescription(PersonRole.LEADER));

        presenter.Answer("ProgressEnabled(operating_systems_hacking)", true);
        // Two owned upgrades need four draws. The level 2 text stays out because its upgrade was
        // never answered as owned.
        rig.World.Draw(0, 6, 0, 5);
        Assert.Equal("One leader. Three operation manager.", h.GetDescription(PersonRole.LEADER));
    }

    [Fact]
    public void ThePackagedTextsHaveATitleAndSentencesThatNameARole()
    {
        using var host = new HeadlessHost(new HostOptions { ContentRoot = Vka.Tests.Content.PackagedContent.Root });
        var h = new SceneObject("Report").AddComponent<QzHackingEvent>();
        h.LoadTexts();
        Assert.Equal("Suspect hacked", h.hackingEventTitle);
        Assert.All(h.level1Descriptions.Concat(h.level2Descriptions).Concat(h.level3Descriptions),
            s => Assert.Contains("#ROLE", s, StringComparison.Ordinal));
        // Assert.All also passes on an empty sequence, so the presence of level 3 texts needs its
        // own check.
        Assert.NotEmpty(h.level3Descriptions);
    }

    [Fact]
    public void AHackingReportEventCarriesTheTitleAndTheText()
    {
        using var rig = new GeneratorRig();
        rig.Hacking.hackingEventTitle = "Suspect hacked";
        rig.Hacking.level1Descriptions = ["Looks like a #ROLE."];
        rig.World.Views.Presenter.Rec.Answer("ProgressEnabled(hacking)", true);
        long slot = -1;

        // The call writes the new incident's id into slot, from which EventOf reaches the bound
        // event. The role is not scripted here, so only the start of the text is compared.
        rig.Generator.GenerateAndScheduleAfterHackingEvent(rig.World.Person(1004), "", "Berlin", 0, ref slot, -1, -1);

        var ev = rig.EventOf(slot);
        Assert.Equal(("other", "Suspect hacked"), (ev.type!.id, ev.shortName));
        Assert.StartsWith("Looks like a ", ev.description, StringComparison.Ordinal);
    }
}
