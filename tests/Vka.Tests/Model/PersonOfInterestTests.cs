/*
 * Covers a person's role profile, activity state, blocked actions and equality. The profile holds
 * a count per PersonRole and is stored as text, one group per role in enum order, each ended by a
 * semicolon. It is filled from the stored text when there is one and otherwise from the known
 * role, and the most likely role can be worked out from it again.
 */
using Vka.Model;

namespace Vka.Tests.Model;

public class PersonOfInterestTests
{
    /// <summary>
    /// Builds person 4; a null encodedProfile means nothing was stored, so the profile starts from
    /// the role code.
    /// </summary>
    private static MQzPersonOfInterest Person(string? knownRoleCode, string? encodedProfile = null) =>
        new(4, "Jan", "Nowak", "M", new MQzCountry("PL"), "12", "desc", null, null,
            knownRoleCode == null ? null : new MQzMemberPositionType(knownRoleCode, 3, 2, "leader"), null,
            false, false, false, false, 100, 0, false, false, 0.5f, 0.1f, 0.2f, 0f, encodedProfile, false, true);

    [Fact]
    public void WithoutStoredProfileTheKnownRoleCountsOnce()
    {
        // The fifth group belongs to the finance manager role, and its single count shows that the
        // role is not added twice.
        Assert.Equal("000;000;000;000;001;000;000;000;", Person("finance_manager").EncodeProfile());
    }

    [Theory]
    [InlineData("xyz")]
    [InlineData(null)]
    public void UnknownOrMissingKnownRoleCountsAsNone(string? code)
    {
        var p = Person(code);
        Assert.Equal(1, p.profile[PersonRole.NONE]);
        Assert.Equal("000;000;000;000;000;000;000;001;", p.EncodeProfile());
    }

    /// <summary>
    /// Groups are matched to roles by position. Spaces and signs are accepted, an unreadable group
    /// counts as 0 without shifting those after it, missing groups are 0, and groups past the
    /// eighth are ignored.
    /// </summary>
    [Theory]
    [InlineData("001;002;003;", new[] { 1, 2, 3, 0, 0, 0, 0, 0 })]
    [InlineData("001;abc;003;", new[] { 1, 0, 3, 0, 0, 0, 0, 0 })]
    [InlineData(" 7 ;-002;+3;", new[] { 7, -2, 3, 0, 0, 0, 0, 0 })]
    [InlineData("1;2;3;4;5;6;7;8;9;10;", new[] { 1, 2, 3, 4, 5, 6, 7, 8 })]
    [InlineData("", new[] { 0, 0, 0, 0, 0, 0, 0, 0 })]
    public void StoredProfileIsReadGroupByGroup(string encoded, int[] counts)
    {
        // The "leader" role adds nothing here: a stored profile, even an empty one, takes the
        // place of the count from the role.
        var p = Person("leader", encoded);
        Assert.Equal(counts, Enum.GetValues<PersonRole>().Select(r => p.profile[r]));
    }

    [Fact]
    public void ProfileTextRoundTripsLargeAndNegativeCounts()
    {
        var p = new MQzPersonOfInterest(1);
        p.profile[PersonRole.LEADER] = 1000;
        p.profile[PersonRole.MEMBER] = -5;
        string text = p.EncodeProfile();

        // Three digits are a minimum width: -5 is padded after its sign to "-005", and 1000 simply
        // takes four, so reading must split on semicolons and not on fixed widths.
        Assert.Equal("000;000;-005;000;000;000;1000;000;", text);
        var back = new MQzPersonOfInterest(1);
        back.DecodeProfile(text);
        Assert.Equal(p.profile, back.profile);
    }

    /// <summary>
    /// On a tie the role earlier in the enum wins, so counts of 2 for the third and fourth roles
    /// give MEMBER. With no counts at all the answer is NONE, and NONE also wins when its own count
    /// is highest.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 2, 2, 0, 0, 0, 0 }, PersonRole.MEMBER)]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0, 0, 0 }, PersonRole.NONE)]
    [InlineData(new[] { 0, 1, 0, 0, 0, 0, 0, 5 }, PersonRole.NONE)]
    [InlineData(new[] { 0, 1, 0, 0, 0, 0, 3, 0 }, PersonRole.LEADER)]
    public void KnownRoleFromProfileIsTheHighestEarliestCount(int[] counts, PersonRole expected)
    {
        var p = new MQzPersonOfInterest(1);
        var roles = Enum.GetValues<PersonRole>();
        for (int i = 0; i < roles.Length; i++) p.profile[roles[i]] = counts[i];
        Assert.Equal(expected, p.NewKnownRoleFromProfile());
    }

    [Theory]
    [InlineData(QzBehaviorState.HIDE, false, false, false)]
    [InlineData(QzBehaviorState.ESCAPE, false, false, true)]
    [InlineData(QzBehaviorState.NORMAL, true, false, false)]
    [InlineData(QzBehaviorState.NORMAL, false, true, false)]
    public void IsActiveMeansFreeAliveAndNotHiding(QzBehaviorState state, bool dead, bool arrested, bool expected)
    {
        var p = Person("member");
        p.behaviorState = state;
        p.isDead = dead;
        p.isArrested = arrested;
        // The isActive field stays true in these cases; IsActive() also weighs the behaviour
        // state, death and arrest. ESCAPE still counts as active, while HIDE does not.
        Assert.True(p.isActive);
        Assert.Equal(expected, p.IsActive());
    }

    [Fact]
    public void StubHasEmptyProfileAndNoBlockedActions()
    {
        var stub = new MQzPersonOfInterest(9);
        Assert.Equal("000;000;000;000;000;000;000;000;", stub.EncodeProfile());
        Assert.Empty(stub.blockedActions);
        Assert.Equal(QzBehaviorState.NORMAL, stub.behaviorState);
    }

    [Fact]
    public void BlockedActionsMakeActionsUnavailable()
    {
        var p = Person("member");
        p.blockedActions.Add("action_arrest");
        Assert.False(p.IsActionAvailable("action_arrest"));
        // Action codes are compared with case, so blocking one spelling leaves the other
        // available.
        Assert.True(p.IsActionAvailable("Action_arrest"));
    }

    [Fact]
    public void PersonsWithTheSameIdAreEqual()
    {
        var a = Person("member");
        // A stub made from the id alone equals the full person, so either can be used to find the
        // other.
        var b = new MQzPersonOfInterest(4);
        Assert.Equal(a, b);
        Assert.Equal(a.GetHashCode(), b.GetHashCode());
        Assert.NotEqual(a, new MQzPersonOfInterest(5));
    }
}
