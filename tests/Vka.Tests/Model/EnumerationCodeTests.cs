/*
 * Pins the text codes of the model's enumerations, which `Code` or `ToAPI` writes and `FromApi` or
 * `FromAPI` reads. Tables list the pairs that must survive both directions, and separate tests
 * cover what has no pair: undeclared numbers, unknown or null text, and codes that are only read.
 * The fallback differs by type (empty text, `NONE`, `OTHER` or `BOMB_ATTACK`), so a rule seen for
 * one enumeration must not be carried over to another.
 */
using Vka.Model;

namespace Vka.Tests.Model;

public class EnumerationCodeTests
{
    /// <summary>
    /// Codes carry the prefix `action_` but do not always follow the member name: `TAP` is
    /// `action_set_up_phone_bug` and `CASE_FILE` is `action_add_to_case_folder`. They therefore
    /// cannot be derived from the enumeration.
    /// </summary>
    public static TheoryData<ActionType, string> ActionCodes => new()
    {
        { ActionType.TAP, "action_set_up_phone_bug" }, { ActionType.ARREST, "action_arrest" },
        { ActionType.SEND_SWAT, "action_send_swat" }, { ActionType.DRONE, "action_drone" },
        { ActionType.HACKING, "action_hacking" }, { ActionType.INTERROGATE, "action_interrogate" },
        { ActionType.CASE_FILE, "action_add_to_case_folder" }, { ActionType.GRAPH, "action_graph" },
        { ActionType.DIPLOMAT, "action_diplomat" }, { ActionType.LOBBYST, "action_lobbyst" },
        { ActionType.PR, "action_pr" }, { ActionType.ANALYSE, "action_analyse" },
        { ActionType.GLOBAL_PR, "action_global_pr" }, { ActionType.GLOBAL_LOBBYST, "action_global_lobbyst" },
        { ActionType.FAKE_NEWS, "action_fake_news" },
    };

    /// <summary>
    /// Checks both directions on the same pair, so a code changed in only one of the two mappings
    /// fails.
    /// </summary>
    [Theory, MemberData(nameof(ActionCodes))]
    public void ActionCodesRoundTrip(ActionType type, string code)
    {
        Assert.Equal(code, type.Code());
        Assert.Equal(type, ActionTypeExtension.FromApi(code));
    }

    /// <summary>
    /// C# lets any integer be cast to an enumeration, so `Code` must also answer for 17 and -1. It
    /// returns empty text and does not throw.
    /// </summary>
    [Theory]
    [InlineData(ActionType.GEO)]
    [InlineData(ActionType.NONE)]
    [InlineData((ActionType)17)]
    [InlineData((ActionType)(-1))]
    public void ActionsWithoutCodeWriteEmptyText(ActionType type) => Assert.Equal("", type.Code());

    /// <summary>
    /// Reading is an exact match: a capital letter or a leading space is enough to miss. Null is
    /// accepted and gives `NONE` like other unknown text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("Action_arrest")]
    [InlineData(" action_arrest")]
    public void UnknownActionCodesReadAsNone(string? code) => Assert.Equal(ActionType.NONE, ActionTypeExtension.FromApi(code));

    /// <summary>
    /// Several codes differ from the lower-case member name, for example `IMPORTANT_CONTACT` is
    /// `detected_contact`, and `COUNTRYJOIN` gains an underscore while `PHONE_CALL` loses one.
    /// </summary>
    public static TheoryData<EventType, string> EventCodes => new()
    {
        { EventType.PHONE_CALL, "phonecall" }, { EventType.E_MAIL, "email" }, { EventType.FLIGHT, "flight" },
        { EventType.INTERNALMESSAGE, "internal_message" }, { EventType.ATTACK, "attack" },
        { EventType.OTHER, "other" }, { EventType.GENERATION, "generation" },
        { EventType.MICROSCENARIO, "microscenario" }, { EventType.INIT, "init" },
        { EventType.IMPORTANT_CALL, "important_call" }, { EventType.FUTURE_EVENT, "future_event" },
        { EventType.MORAL_CHOICE, "moral_choice" }, { EventType.CATASTROPHE, "catastrophe" },
        { EventType.BEHAVIOR_CHANGE, "behavior_change" }, { EventType.SUSPECT_KILLED, "suspect_killed" },
        { EventType.RESOURCE_BONUS, "resource_bonus" }, { EventType.ATTACK_PREVENTED, "attack_prevented" },
        { EventType.PERFECT_ANALYSIS, "perfect_analysis" }, { EventType.SUMMARY, "summary" },
        { EventType.COUNTRYJOIN, "country_join" }, { EventType.IMPORTANT_CONTACT, "detected_contact" },
        { EventType.NEWS, "news" },
    };

    [Theory, MemberData(nameof(EventCodes))]
    public void EventCodesRoundTrip(EventType type, string code)
    {
        Assert.Equal(code, type.Code());
        Assert.Equal(type, EventTypeExtension.FromApi(code));
    }

    /// <summary>
    /// `subEvent` is read as `FLIGHT` but never written: reading it and writing the result gives
    /// `flight`. Unknown text, wrong case, empty and null become `OTHER`, since events have no
    /// `NONE` to fall back on here.
    /// </summary>
    [Theory]
    [InlineData("subEvent", EventType.FLIGHT)]
    [InlineData("Flight", EventType.OTHER)]
    [InlineData("", EventType.OTHER)]
    [InlineData(null, EventType.OTHER)]
    public void EventCodesReadBackWithExtraCodeAndFallback(string? code, EventType expected) =>
        Assert.Equal(expected, EventTypeExtension.FromApi(code));

    /// <summary>
    /// Unlike actions, an event number outside the table is written as a real code, `other`, not as
    /// empty text.
    /// </summary>
    [Fact]
    public void EventNumberOutsideTableWritesOther() => Assert.Equal("other", ((EventType)22).Code());

    /// <summary>
    /// Here too the code is not always the name: `DRAW_LINE_EVENT` is `draw_extending_line`, and
    /// `NEWS_EVENT` is written without an underscore.
    /// </summary>
    public static TheoryData<IncidentResolutionType, string> IncidentCodes => new()
    {
        { IncidentResolutionType.MAP_EVENT, "map_event" }, { IncidentResolutionType.DRAW_LINE_EVENT, "draw_extending_line" },
        { IncidentResolutionType.ALERT_EVENT, "alert_pop_up" }, { IncidentResolutionType.INFO_EVENT, "info_pop_up" },
        { IncidentResolutionType.RESOURCES_EVENT, "resource_pop_up" },
        { IncidentResolutionType.INTERNAL_MESSAGE, "internal_message" },
        { IncidentResolutionType.GENERATION_EVENT, "generation_event" },
        { IncidentResolutionType.MICROSCENARIO, "microscenario" }, { IncidentResolutionType.NEWS_EVENT, "newsevent" },
    };

    [Theory, MemberData(nameof(IncidentCodes))]
    public void IncidentCodesRoundTrip(IncidentResolutionType type, string code)
    {
        Assert.Equal(code, type.Code());
        Assert.Equal(type, IncidentResolutionTypeExtension.FromApi(code));
    }

    /// <summary>
    /// These kinds do not survive being written as text. `CHILDREN_SCHEDULING`, for example,
    /// becomes empty text, which reads back as `NONE`.
    /// </summary>
    [Theory]
    [InlineData(IncidentResolutionType.UI_DRIVEN_ACTION_DELAYED)]
    [InlineData(IncidentResolutionType.CHILDREN_SCHEDULING)]
    [InlineData(IncidentResolutionType.NONE)]
    [InlineData((IncidentResolutionType)12)]
    public void IncidentsWithoutCodeWriteEmptyTextAndReadBackAsNone(IncidentResolutionType type)
    {
        Assert.Equal("", type.Code());
        Assert.Equal(IncidentResolutionType.NONE, IncidentResolutionTypeExtension.FromApi(type.Code()));
    }

    /// <summary>
    /// The third column is the text for the player, which is separate from the code and may differ
    /// in meaning: `SUPPORTER` is shown as Suspicious and `FIGHTER` as Soldier.
    /// </summary>
    public static TheoryData<PersonRole, string, string> RoleCodes => new()
    {
        { PersonRole.NOT_INVOLVED, "not_involved", "Not Involved" }, { PersonRole.SUPPORTER, "supporter", "Suspicious" },
        { PersonRole.MEMBER, "member", "Member" }, { PersonRole.FIGHTER, "fighter", "Soldier" },
        { PersonRole.FINANCIAL_MANAGER, "finance_manager", "Finance Manager" },
        { PersonRole.OPERATIONAL_MANAGER, "operation_manager", "Operation Manager" },
        { PersonRole.LEADER, "leader", "Leader" },
    };

    [Theory, MemberData(nameof(RoleCodes))]
    public void RoleCodesRoundTripWithShownRole(PersonRole role, string code, string shown)
    {
        Assert.Equal(code, role.Code());
        Assert.Equal(role, PersonRoleExtension.FromApi(code));
        Assert.Equal(shown, role.ShownRole());
    }

    /// <summary>
    /// The active and passive variants both collapse into `SUPPORTER`, which writes back plain
    /// `supporter`, so the distinction is lost. The shown text `Leader` is not a code and reads as
    /// `NONE`.
    /// </summary>
    [Theory]
    [InlineData("active_supporter", PersonRole.SUPPORTER)]
    [InlineData("passive_supporter", PersonRole.SUPPORTER)]
    [InlineData("Leader", PersonRole.NONE)]
    [InlineData("", PersonRole.NONE)]
    [InlineData(null, PersonRole.NONE)]
    public void RoleCodesReadBackWithExtraCodesAndFallback(string? code, PersonRole expected) =>
        Assert.Equal(expected, PersonRoleExtension.FromApi(code));

    /// <summary>
    /// Such roles look like `NOT_INVOLVED` on screen but write empty text instead of
    /// `not_involved`, so the shown text cannot tell the two apart.
    /// </summary>
    [Theory]
    [InlineData(PersonRole.NONE)]
    [InlineData((PersonRole)8)]
    [InlineData((PersonRole)(-1))]
    public void RolesOutsideTheTableAreNotInvolvedWithoutCode(PersonRole role)
    {
        Assert.Equal("", role.Code());
        Assert.Equal("Not Involved", role.ShownRole());
    }

    /// <summary>
    /// Samples of the lower-case rule, together with its two exceptions: `NONE`, which is 36, and a
    /// number beyond it, which both give empty text.
    /// </summary>
    [Theory]
    [InlineData(QzProgressItemType.POLICE_ARREST, "police_arrest")]
    [InlineData(QzProgressItemType.INTERNATIONAL_POLICE_COOPERATION, "international_police_cooperation")]
    [InlineData(QzProgressItemType.LOBBING, "lobbing")]
    [InlineData(QzProgressItemType.FAKE_NEWS, "fake_news")]
    [InlineData(QzProgressItemType.NONE, "")]
    [InlineData((QzProgressItemType)37, "")]
    public void ProgressCodesAreLowerCaseNames(QzProgressItemType type, string code) => Assert.Equal(code, type.Code());

    /// <summary>
    /// Walks the declared values, so a newly added member is covered without a new row here. `NONE`
    /// is left out because its code is empty, not `none`.
    /// </summary>
    [Fact]
    public void EveryProgressAndTemplateValueButNoneHasItsLowerCaseName()
    {
        foreach (var t in Enum.GetValues<QzProgressItemType>().Where(t => t != QzProgressItemType.NONE))
            Assert.Equal(t.ToString().ToLowerInvariant(), t.Code());
        foreach (var t in Enum.GetValues<TemplateType>().Where(t => t != TemplateType.NONE))
            Assert.Equal(t.ToString().ToLowerInvariant(), t.Code());
        // Fixes the numbers of the two `NONE` members. Inserting a member in a way that shifts
        // them fails here, even if its code is right.
        Assert.Equal(36, (int)QzProgressItemType.NONE);
        Assert.Equal(12, (int)TemplateType.NONE);
    }

    /// <summary>
    /// 13 lies just past `NONE`, which is 12, and must give empty text like it.
    /// </summary>
    [Theory]
    [InlineData(TemplateType.ARREST_SUCCESS_MESSAGE, "arrest_success_message")]
    [InlineData(TemplateType.INTERROGATE_FAILURE, "interrogate_failure")]
    [InlineData(TemplateType.NONE, "")]
    [InlineData((TemplateType)13, "")]
    public void TemplateCodes(TemplateType type, string code) => Assert.Equal(code, type.Code());

    /// <summary>
    /// Most rows are the lower-case name, but `SCRIPTEDLONGSCENARIO` is shortened to
    /// `scriptedlong`.
    /// </summary>
    public static TheoryData<QzScenarioType, string> ScenarioCodes => new()
    {
        { QzScenarioType.BOMB_ATTACK, "bomb_attack" }, { QzScenarioType.LONE_WOLF, "lone_wolf" },
        { QzScenarioType.AIRPLANE_ATTACK, "airplane_attack" }, { QzScenarioType.DRUG_TERRORISM, "drug_terrorism" },
        { QzScenarioType.CAR_ATTACK, "car_attack" }, { QzScenarioType.BIOWARFARE, "biowarfare" },
        { QzScenarioType.HACKING, "hacking" }, { QzScenarioType.CONTACT, "contact" },
        { QzScenarioType.TRAVELS, "travels" }, { QzScenarioType.TRAINING, "training" },
        { QzScenarioType.GUN_ATTACK, "gun_attack" }, { QzScenarioType.MICROSCENARIO, "microscenario" },
        { QzScenarioType.SCRIPTEDSCENARIO, "scriptedscenario" }, { QzScenarioType.SCRIPTEDLONGSCENARIO, "scriptedlong" },
        { QzScenarioType.RESOURCESBONUS, "resourcesbonus" },
    };

    [Theory, MemberData(nameof(ScenarioCodes))]
    public void ScenarioCodesRoundTrip(QzScenarioType type, string code)
    {
        Assert.Equal(code, MQzEventGenerationType.ToAPI(type));
        Assert.Equal(type, MQzEventGenerationType.FromAPI(code));
    }

    /// <summary>
    /// The full lower-case name `scriptedlongscenario` is not a code, so it takes the fallback like
    /// empty text and null. The fallback is a real scenario, so a caller cannot tell an unknown
    /// code from a genuine `bomb_attack`.
    /// </summary>
    [Theory]
    [InlineData("scriptedlongscenario")]
    [InlineData("")]
    [InlineData(null)]
    public void UnknownScenarioCodesReadAsBombAttack(string? code)
    {
        Assert.Equal(QzScenarioType.BOMB_ATTACK, MQzEventGenerationType.FromAPI(code));
        // The constructor resolves its code by the same rule, and writing an undeclared number
        // such as 15 falls back to the same scenario.
        Assert.Equal(QzScenarioType.BOMB_ATTACK, new MQzEventGenerationType(1, code, 0).type);
        Assert.Equal("bomb_attack", MQzEventGenerationType.ToAPI((QzScenarioType)15));
    }

    /// <summary>
    /// Priorities 0 to 3 are critical, 4 to 6 are warnings and 7 is basic. A negative priority is
    /// basic too, so a plain "at most 3" test would wrongly make -1 critical.
    /// </summary>
    [Theory]
    [InlineData(0, TagType.CRITICAL)]
    [InlineData(3, TagType.CRITICAL)]
    [InlineData(4, TagType.WARNING)]
    [InlineData(6, TagType.WARNING)]
    [InlineData(7, TagType.BASIC)]
    [InlineData(-1, TagType.BASIC)]
    public void TagSeverityFromPriority(int priority, TagType expected) =>
        Assert.Equal(expected, TagTypeExtension.ResolveBasedOnPriority(priority));

    /// <summary>
    /// Pins names and numbers together: `BOMB` is 0 and `HACKING` is 7, with no gaps. Reordering,
    /// renaming or inserting a member fails, which matters wherever the number rather than the name
    /// is used.
    /// </summary>
    [Fact]
    public void AttackTypesInTheirOrder()
    {
        Assert.Equal(["BOMB", "GUN", "WATERPOISONING", "AIRPLANE", "CAR", "SUICIDEBOMBER", "BIOWARFARE", "HACKING"],
            Enum.GetNames<AttackType>());
        Assert.Equal(Enumerable.Range(0, 8), Enum.GetValues<AttackType>().Select(t => (int)t));
    }
}
