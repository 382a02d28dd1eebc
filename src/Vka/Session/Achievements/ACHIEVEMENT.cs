/*
 * Supplies the keys that callers pass to QzSteamAchievements.achievement, which takes any string
 * and does not check it against this list. Using these constants therefore lets the compiler catch
 * a mistyped key. They are a separate set from the identifiers in QzGameServiceIds, so the two are
 * not interchangeable.
 */
namespace Vka.Session.Achievements;

/// <summary>The achievement keys the game raises; each holds its own name.</summary>
public static class ACHIEVEMENT
{
    /// <summary>
    /// nameof yields the identifier as written, here the string "VKA_HANDCUFFS". Renaming a
    /// constant thus changes the key itself, and because constants are copied into the code that
    /// uses them, another assembly keeps the old text until it is rebuilt.
    /// </summary>
    public const string VKA_HANDCUFFS = nameof(VKA_HANDCUFFS);
    public const string VKA_FIRST_BLOOD = nameof(VKA_FIRST_BLOOD);
    public const string VKA_LIFES_SAVED = nameof(VKA_LIFES_SAVED);
    public const string VKA_UNCOVERED = nameof(VKA_UNCOVERED);
    public const string VKA_REVELATION = nameof(VKA_REVELATION);
    public const string VKA_NO_SECRETS = nameof(VKA_NO_SECRETS);
    public const string VKA_GOT_A_WRONG_PERSON = nameof(VKA_GOT_A_WRONG_PERSON);
    public const string VKA_WHY_ME = nameof(VKA_WHY_ME);
    public const string VKA_YOU_WILL_TALK = nameof(VKA_YOU_WILL_TALK);
    public const string VKA_ITS_THE_END = nameof(VKA_ITS_THE_END);
    public const string VKA_LOOSE_CHANGE = nameof(VKA_LOOSE_CHANGE);
    public const string VKA_POLICE_ACADEMY = nameof(VKA_POLICE_ACADEMY);
    public const string VKA_SNAKE_EATER = nameof(VKA_SNAKE_EATER);
    public const string VKA_MODERN_WARFARE = nameof(VKA_MODERN_WARFARE);
    public const string VKA_BUG_SPECIALIST = nameof(VKA_BUG_SPECIALIST);
    public const string VKA_WHITE_HAT = nameof(VKA_WHITE_HAT);
    public const string VKA_BAD_COP = nameof(VKA_BAD_COP);
    public const string VKA_REAL_POLITICS = nameof(VKA_REAL_POLITICS);
    public const string VKA_POWER_BROKER = nameof(VKA_POWER_BROKER);
    public const string VKA_SMILE_AND_WAVE = nameof(VKA_SMILE_AND_WAVE);
    public const string VKA_MONEY_WELL_SPENT = nameof(VKA_MONEY_WELL_SPENT);
    public const string VKA_SAFER_WORLD = nameof(VKA_SAFER_WORLD);
    public const string VKA_WORLD_DOMINATION = nameof(VKA_WORLD_DOMINATION);
    public const string VKA_PERFECTION = nameof(VKA_PERFECTION);
}
