/*
 * Covers the small model records: which fields make two of them equal, how constructors convert
 * codes and choose defaults, and how messages, events and incidents answer simple questions about
 * their data. Many cases fix ties, letter case and missing values, where a small change would
 * alter results without any error.
 */
using Vka.Model;

namespace Vka.Tests.Model;

public class RecordTests
{
    /// <summary>
    /// The map is filled with a full action type and read with one made from the code alone, so
    /// equality and hash must depend on the code and not on the other values.
    /// </summary>
    [Fact]
    public void ActionTypesWithTheSameCodeAreOneKey()
    {
        var country = new MQzCountry(1, 2, "PL", "Poland",
            new Dictionary<MQzActionType, int> { [new MQzActionType("action_arrest", 50, false, false, false, 3f)] = 4 },
            50, 30, 0, 0, 0, true, true);

        Assert.Equal(4, country.resources[new MQzActionType("action_arrest")]);
        Assert.NotEqual(new MQzActionType("action_arrest"), new MQzActionType("action_drone"));
        Assert.False(new MQzActionType("x").Equals("x"));
    }

    [Fact]
    public void CountryFromCodeAloneHasDangerTwentyAndAnEmptyResourceMap()
    {
        var country = new MQzCountry("DE");

        Assert.Equal(20, country.dangerLevel);
        Assert.Empty(country.resources);
        // Countries made from the same code are equal, so they can serve as interchangeable keys.
        Assert.Equal(new MQzCountry("DE"), country);
        Assert.Equal(new MQzCountry("DE").GetHashCode(), country.GetHashCode());
    }

    [Fact]
    public void EventRoleCodesAreConvertedAndANullListIsEmpty()
    {
        var withCodes = new MQzEvent(1, 0, "n", "s", "d", null, null, new List<string> { "leader", "xyz" }, false, 0, true);
        // The cast chooses between the constructors taking code strings and PersonRole values, as
        // a bare null would fit both.
        var withoutCodes = new MQzEvent(1, 0, "n", "s", "d", null, null, (List<string>?)null, false, 0, true);

        // An unknown code becomes NONE and is not dropped, so the roles keep the positions of
        // their codes.
        Assert.Equal([PersonRole.LEADER, PersonRole.NONE], withCodes.roleTokens);
        Assert.Empty(withoutCodes.roleTokens);
    }

    [Fact]
    public void EventRoleListIsStoredAsGiven()
    {
        var roles = new List<PersonRole> { PersonRole.MEMBER };
        var e = new MQzEvent(1, 0, "n", "s", "d", null, null, roles, false, 0, true);
        // The list is not copied, so a later change by the caller also shows in the event.
        Assert.Same(roles, e.roleTokens);
    }

    [Fact]
    public void EventSuspectListWalksPlacesThenPersonsAndRepeatsPersonsSeenTwice()
    {
        var a = new MQzPersonOfInterest(1);
        var b = new MQzPersonOfInterest(2);
        var first = new QzSuspectList();
        first.Add(1, a);
        first.Add(2, b);
        var second = new QzSuspectList();
        second.Add(1, a);
        var places = new QzLocationsList();
        places.Add(new MQzLocation(10), first);
        places.Add(new MQzLocation(11), second);
        var e = new MQzEvent(1, 0, "", "", "", null, places, new List<PersonRole>(), false, 0, true);

        // Place 10 yields a and b, then place 11 yields a again. Callers that need distinct
        // persons must remove repeats themselves.
        Assert.Equal([a, b, a], e.SuspectList());
        // With several places, the first one added is returned; with none, the result is null.
        Assert.Equal(10, e.GetAnyLocation()!.id);
        var empty = new MQzEvent(2, 0, "", "", "", null, new QzLocationsList(), new List<PersonRole>(), false, 0, true);
        Assert.Empty(empty.SuspectList());
        Assert.Null(empty.GetAnyLocation());
    }

    /// <summary>
    /// A value runs from its marker to the next # or the end of the text. "#COUNT" is also the
    /// start of "#COUNTRY", yet it must find 5 and not the country part. An empty separator asks
    /// for the text before the first marker, and an absent marker gives an empty string.
    /// </summary>
    [Theory]
    [InlineData("Bonus for you#COUNTRYPL#COUNT5", "#COUNTRY", "PL")]
    [InlineData("Bonus for you#COUNTRYPL#COUNT5", "#COUNT", "5")]
    [InlineData("Bonus for you#COUNTRYPL#COUNT5", "", "Bonus for you")]
    [InlineData("No markers", "", "No markers")]
    [InlineData("Bonus#COUNT5", "#COUNTRY", "")]
    public void MessageExtract(string text, string separator, string expected) =>
        Assert.Equal(expected, new MQzMessage(1, "t", text).Extract(separator));

    /// <summary>
    /// Extracting changes the message: the text is cut at the first #. In "a#B#C" the trigger is B,
    /// the text becomes "a", and C is in neither.
    /// </summary>
    [Theory]
    [InlineData("See your goals#OBJECTIVES", "OBJECTIVES", "See your goals")]
    [InlineData("a#B#C", "B", "a")]
    [InlineData("No trigger", "", "No trigger")]
    public void MessageExtractTrigger(string text, string trigger, string textAfter)
    {
        var m = new MQzMessage(1, "t", text);
        // Must run before the text is checked, because this call is what shortens it.
        Assert.Equal(trigger, m.ExtractTrigger());
        Assert.Equal(textAfter, m.text);
    }

    /// <summary>
    /// The weights are passed with hispanic before black, but on a tie black wins over hispanic,
    /// and white wins over black. A weight has to be above -1 to count, so all -1 gives OTHER while
    /// all 0 gives WHITE.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.2f, 0.3f, 0.1f, 0.1f, QzEthnicity.WHITE)]
    [InlineData(0.1f, 0.4f, 0.4f, 0.0f, 0.0f, QzEthnicity.BLACK)]
    [InlineData(0.1f, 0.5f, 0.4f, 0.0f, 0.0f, QzEthnicity.HISPANIC)]
    [InlineData(0.0f, 0.0f, 0.0f, 0.0f, 0.9f, QzEthnicity.OTHER)]
    [InlineData(-1f, -1f, -1f, -1f, -1f, QzEthnicity.OTHER)]
    [InlineData(0f, 0f, 0f, 0f, 0f, QzEthnicity.WHITE)]
    [InlineData(-1f, -1f, 0f, -1f, -1f, QzEthnicity.BLACK)]
    public void PortraitEthnicityIsTheLargestWeight(float white, float hispanic, float black, float asian, float other,
        QzEthnicity expected) =>
        Assert.Equal(expected, new MQzPortrait(1, "F", 30, white, hispanic, black, asian, other).ethnicity);

    /// <summary>
    /// Only the exact text "F" gives female; lower case and null fall back to male.
    /// </summary>
    [Theory]
    [InlineData("F", QzGender.FEMALE)]
    [InlineData("f", QzGender.MALE)]
    [InlineData(null, QzGender.MALE)]
    public void PortraitGender(string? text, QzGender expected) =>
        Assert.Equal(expected, new MQzPortrait(1, text, 30, 0, 0, 0, 0, 0).gender);

    /// <summary>
    /// The fallback is the reverse of the portrait's: only the exact text "male" gives male, so
    /// "Male" becomes female.
    /// </summary>
    [Theory]
    [InlineData("male", QzGender.MALE)]
    [InlineData("Male", QzGender.FEMALE)]
    [InlineData("female", QzGender.FEMALE)]
    public void NameGender(string text, QzGender expected) =>
        Assert.Equal(expected, new MQzName(1, "PL", text, "Jan", "Nowak").gender);

    /// <summary>
    /// The id counts as a placeholder purely by being the same text as the name, whatever its
    /// format.
    /// </summary>
    [Theory]
    [InlineData("105", "105", true)]
    [InlineData("8f9e4c1d-0000-0000-0000-000000000000", "NEW SAVEPOINT", false)]
    public void SavePointIsPlaceholderWhenGuidEqualsName(string guid, string name, bool placeholder) =>
        Assert.Equal(placeholder, new MQzSavePoint(guid, name, DateTime.MinValue, DateTime.MinValue).isPlaceholder);

    [Fact]
    public void GameStateStartsWithTotalExperienceEqualToExperience()
    {
        // The neighbouring numbers all differ, so swapped constructor arguments would show up in
        // the assertions.
        var state = new MQzGameState(1, 120, false, 2, 3, 4, 5, "s1");
        Assert.Equal(120, state.totalExperience);
        Assert.Equal(3, state.attacksNotPrevented);
        Assert.Equal(4, state.groupsFinished);
    }

    [Fact]
    public void IncidentsOrderByDurationAndKnowWhatTheyBring()
    {
        // The first incident carries event 5 and message 0, the second event -1 and message 7;
        // both 0 and -1 mean that nothing is bound.
        var shortOne = new MQzIncident(1, 0, 0, 5, 0, 10, 0, null);
        var longOne = new MQzIncident(2, 0, 0, -1, 7, 20, 0, null);

        Assert.True(shortOne.CompareTo(longOne) < 0);
        Assert.True(longOne.CompareTo(shortOne) > 0);
        // Equal durations compare as 0 although the ids differ, so a sorted set using this order
        // would treat the two as one entry.
        Assert.Equal(0, shortOne.CompareTo(new MQzIncident(3, 0, 0, 0, 0, 10, 0, null)));
        Assert.True(shortOne.IsBoundToEvent && !shortOne.IsBoundToMessage);
        Assert.True(!longOne.IsBoundToEvent && longOne.IsBoundToMessage);
    }

    /// <summary>
    /// Groups and cities do not override equality by value: two with the same id remain different
    /// keys, so lookups need the same object.
    /// </summary>
    [Fact]
    public void OtherRecordsCompareByIdentity()
    {
        Assert.NotEqual(new MQzGroup(1, "a"), new MQzGroup(1, "a"));
        Assert.NotEqual(new MQzCity(3), new MQzCity(3));
    }
}
