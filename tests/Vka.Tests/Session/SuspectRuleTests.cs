/*
 * Checks the rules about suspects: hacking and surrender rolls, arrest and kill by role,
 * uncovering, interrogation and progress. Most are static methods of QzGameplay that work on a
 * person or role read from the world's repository. Dice are scripted where a rule rolls, and the
 * leftover count shows whether it rolled at all.
 */
using Vka.Model;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session;

public class SuspectRuleTests
{
    /// <summary>
    /// Both limits are inclusive: 50 and 75 succeed, 51 and 76 fail. Without the upgrades neither
    /// rule rolls a die.
    /// </summary>
    [Theory]
    [InlineData(false, new long[0], false, false)]
    [InlineData(true, new long[] { 50, 75 }, true, true)]
    [InlineData(true, new long[] { 51, 76 }, false, false)]
    public void HackAndSurrenderRolls(bool owned, long[] draws, bool uncovered, bool surrender)
    {
        using var world = new SessionWorld();
        if (owned) world.Own("custom_computer_viruses", "brainwashing");
        var rules = world.Rules();
        var left = world.Draw(draws);
        // The tuple is evaluated from left to right, so the first draw goes to the hack and the
        // second to the surrender.
        Assert.Equal((uncovered, surrender), (rules.HackUncovered(), rules.MembersSurrender()));
        Assert.Equal(0, left.Left);
    }

    /// <summary>
    /// A supporter may be arrested but not killed; from member upwards both hold.
    /// </summary>
    [Theory]
    [InlineData("not_involved", false, false)]
    [InlineData("supporter", true, false)]
    [InlineData("member", true, true)]
    [InlineData("leader", true, true)]
    public void ArrestAndKillFollowTheRealRolesDanger(string role, bool arrest, bool kill)
    {
        using var world = new SessionWorld();
        var person = world.Person(1008);
        person.realRole = world.Repo.GetRoleByCode(role);
        Assert.Equal((arrest, kill), (QzGameplay.ShouldBeArrested(person), QzGameplay.CanBeKilled(person)));
    }

    /// <summary>
    /// The person read again from the repository still has the old known role, so a caller who
    /// wants to keep the change has to store it.
    /// </summary>
    [Fact]
    public void UncoveringAPersonShowsHisRealRoleOnTheRecordOnly()
    {
        using var world = new SessionWorld();
        var person = world.Person(1007);
        QzGameplay.UncoverRole(person);
        Assert.Equal("fighter", person.knownRole!.code);
        Assert.Equal("not_involved", world.Person(1007).knownRole!.code);
    }

    // role, maxN, hacking, the die, count
    [Theory]
    [InlineData("leader", 10, false, 10, 7)]
    [InlineData("leader", 5, false, 10, 5)]
    [InlineData("leader", 0, false, 10, 0)]
    [InlineData("supporter", 10, false, 1, 1)]
    [InlineData("not_involved", 10, false, 10, 1)]
    [InlineData("fighter", 10, false, 5, 2)]
    [InlineData("leader", 10, true, 5, 7)]
    [InlineData("leader", 10, true, 1, 2)]
    public void InterrogationUncovers(string role, int maxN, bool hacking, long die, int count)
    {
        // The limit maxN cuts the result: a leader with a 10 uncovers 7, but 5 when maxN is 5 and
        // none when it is 0. The die is used up even then. Hacking raises the outcome, so that a 5
        // already reaches 7.
        using var world = new SessionWorld();
        var position = world.Repo.GetRoleByCode(role)!;
        var draws = world.Draw(die);
        Assert.Equal(count, QzGameplay.UncoveringResult(position, maxN, hacking));
        Assert.Equal(0, draws.Left);
    }

    // person (known role), experience arguments, new experience, role code
    [Theory]
    [InlineData(1008, 3, 2, 3, "not_involved")]
    [InlineData(1008, 2, 5, 5, "supporter")]
    [InlineData(1004, 0, 0, 15, "operation_manager")]
    [InlineData(1005, 1, 0, 51, "leader")]
    public void SuspectProgress(long id, int typeExp, int eventExp, int experience, string code)
    {
        // The larger of the two experience arguments counts, not their sum: 3 and 2 give person
        // 1008 experience 3, while 2 and 5 give 5 and with it the role of supporter. The new
        // experience is written to the person passed in.
        using var world = new SessionWorld();
        var person = world.Person(id);
        Assert.Equal(code, QzGameplay.SuspectProgress(person, typeExp, eventExp));
        Assert.Equal(experience, person.experience);
    }

    /// <summary>
    /// Experience still grows by 4, the larger argument, but no role code comes back. A missing
    /// real role means no arrest instead of an exception.
    /// </summary>
    [Fact]
    public void PersonWithoutRolesMakesNoProgressAndSaysSo()
    {
        using var world = new SessionWorld();
        var person = new MQzPersonOfInterest(9);
        Assert.Equal("", QzGameplay.SuspectProgress(person, 4, 1));
        Assert.Equal(4, person.experience);
        Assert.False(QzGameplay.ShouldBeArrested(person));
        Assert.True(world.Log.Contains("person 9 has no real role"));
    }
}
