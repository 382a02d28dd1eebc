namespace Vka.Model;

/// <summary>A role in a terror cell.</summary>
public enum PersonRole
{
    NOT_INVOLVED = 0,
    SUPPORTER = 1,
    MEMBER = 2,
    FIGHTER = 3,
    FINANCIAL_MANAGER = 4,
    OPERATIONAL_MANAGER = 5,
    LEADER = 6,
    NONE = 7,
}
