/*
 * Checks which news template follows an action or event, and how a random template is drawn and
 * filled in. The rules first choose a template type from the action, its success and the danger
 * level. The caller then fetches the texts of that type and passes them back to have one picked
 * and its placeholders replaced. Random draws are scripted through SessionWorld, so a test can
 * name the template it expects.
 */
using Engine.Core;
using Vka.Model;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session;

public class NewsRuleTests
{
    /// <summary>
    /// The columns are action, success, danger level, news at the location and news at home. Danger
    /// decides between praise and blame at home after a success: SWAT turns positive at 2 and
    /// drones at 3, with one less giving the negative reaction. A successful arrest is negative at
    /// 0 and gives no news at 1.
    /// </summary>
    public static TheoryData<ActionType, bool, int, TemplateType, TemplateType> Actions => new()
    {
        { ActionType.SEND_SWAT, true, 2, TemplateType.SWAT_SUCCESS_MESSAGE, TemplateType.COUNTRY_REACTION_POSITIVE },
        { ActionType.SEND_SWAT, true, 1, TemplateType.NONE, TemplateType.COUNTRY_REACTION_NEGATIVE },
        { ActionType.SEND_SWAT, false, 5, TemplateType.SWAT_FAILURE_MESSAGE, TemplateType.NONE },
        { ActionType.DRONE, true, 3, TemplateType.DRONE_SUCCESS_MESSAGE, TemplateType.COUNTRY_REACTION_POSITIVE },
        { ActionType.DRONE, true, 2, TemplateType.NONE, TemplateType.COUNTRY_REACTION_NEGATIVE },
        { ActionType.DRONE, false, 3, TemplateType.NONE, TemplateType.NONE },
        { ActionType.ARREST, true, 0, TemplateType.NONE, TemplateType.COUNTRY_REACTION_NEGATIVE },
        { ActionType.ARREST, true, 1, TemplateType.NONE, TemplateType.NONE },
        { ActionType.ARREST, false, 0, TemplateType.NONE, TemplateType.NONE },
        { ActionType.INTERROGATE, true, 0, TemplateType.NONE, TemplateType.NONE },
    };

    [Theory, MemberData(nameof(Actions))]
    public void TemplateOfAnAction(ActionType action, bool successful, int danger, TemplateType location, TemplateType homeland)
    {
        using var world = new SessionWorld();
        var rules = world.Rules();
        Assert.Equal(location, rules.GetTemplateNewsForActionInLocation(action, successful, danger));
        Assert.Equal(homeland, rules.GetTemplateNewsForActionInHomeland(action, successful, danger));
    }

    [Theory]
    [InlineData(EventType.ATTACK, true, TemplateType.ATTACK_SUCCESS)]
    [InlineData(EventType.ATTACK, false, TemplateType.ATTACK_FAILURE)]
    [InlineData(EventType.CATASTROPHE, true, TemplateType.NONE)]
    public void TemplateOfAnEvent(EventType type, bool successful, TemplateType expected)
    {
        using var world = new SessionWorld();
        Assert.Equal(expected, world.Rules().GetTemplateNewsForEvent(type, successful));
    }

    /// <summary>
    /// The last text holds both placeholders, so drawing it also shows that each of them is
    /// replaced.
    /// </summary>
    private static readonly string[] Templates = ["First in #LOCATION", "Second: #COUNTRY", "Last in #LOCATION, #COUNTRY"];

    /// <summary>
    /// One draw is scripted and none may be left over, so a pick takes a draw from the script.
    /// Index 2 guards the upper end of the range, where an exclusive bound set one too low would
    /// never reach the last text.
    /// </summary>
    [Theory]
    [InlineData(0, "First in PL")]
    [InlineData(1, "Second: PL")]
    [InlineData(2, "Last in PL, PL")]
    public void EveryTemplateCanBeDrawnTheLastOneToo(long index, string news)
    {
        using var world = new SessionWorld();
        var draws = world.Draw(index);
        Assert.Equal(news, world.Rules().GetRandomNewsForCountry(Templates, "PL"));
        Assert.Equal(0, draws.Left);
    }

    /// <summary>
    /// The seed is fixed, so the 60 picks are the same on each run and the test cannot fail by
    /// chance.
    /// </summary>
    [Fact]
    public void SeededDrawsReachEveryTemplate()
    {
        using var world = new SessionWorld(new SeededRandom(3));
        var rules = world.Rules();
        var seen = Enumerable.Range(0, 60).Select(_ => rules.GetRandomNewsForCountry(Templates, "PL")).ToHashSet();
        Assert.Equal(3, seen.Count);
    }

    /// <summary>
    /// Both calls get the same text and the same "Old|Town". Only the location variant turns the
    /// bar into a space, so the choice of method decides this and not the placeholder, which is
    /// #COUNTRY in both.
    /// </summary>
    [Fact]
    public void CountryIsPutInAsGivenAndLocationLocalised()
    {
        using var world = new SessionWorld();
        world.Draw(0, 0);
        var rules = world.Rules();
        Assert.Equal("Bomb: Old|Town", rules.GetRandomNewsForCountry(["Bomb: #COUNTRY"], "Old|Town"));
        Assert.Equal("Bomb: Old Town", rules.GetRandomNewsForLocation(["Bomb: #COUNTRY"], "Old|Town"));
    }

    /// <summary>
    /// The script is left empty because an empty list has to be answered before any number is
    /// drawn.
    /// </summary>
    [Fact]
    public void NoTemplatesGiveNoNewsAndNoDraw()
    {
        using var world = new SessionWorld();
        world.Draw();
        var rules = world.Rules();
        Assert.Equal("", rules.GetRandomNewsForCountry([], "PL"));
        Assert.Equal("", rules.GetRandomNewsForLocation([], "Warsaw"));
    }

    /// <summary>
    /// Follows the whole path from action to type, to the repository's texts, to the finished news.
    /// The draw takes the last text, and {NAME} and {CITY} stay as they are because only the #
    /// placeholders are filled in here.
    /// </summary>
    [Fact]
    public void FixtureTemplatesOfTheChosenType()
    {
        using var world = new SessionWorld();
        var rules = world.Rules();
        var type = rules.GetTemplateNewsForActionInLocation(ActionType.SEND_SWAT, false, 0);
        var texts = world.Repo.GetTemplatesByType(type.Code(), 0).Select(t => t.description).ToList();
        world.Draw(texts.Count - 1);
        Assert.Equal("{NAME} swat failure message in {CITY}.", rules.GetRandomNewsForLocation(texts, "Warsaw"));
    }
}
