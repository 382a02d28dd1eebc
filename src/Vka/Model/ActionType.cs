namespace Vka.Model;

/// <summary>A player action; the codes are the keys of action-type records and of blocked actions.</summary>
public enum ActionType
{
    TAP = 0,
    ARREST = 1,
    SEND_SWAT = 2,
    DRONE = 3,
    HACKING = 4,
    INTERROGATE = 5,
    CASE_FILE = 6,
    GRAPH = 7,
    GEO = 8,
    DIPLOMAT = 9,
    LOBBYST = 10,
    PR = 11,
    ANALYSE = 12,
    GLOBAL_PR = 13,
    GLOBAL_LOBBYST = 14,
    FAKE_NEWS = 15,
    NONE = 16,
}
