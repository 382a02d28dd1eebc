namespace Vka.Story;

/// <summary>The forms a line of a scenario script can take.</summary>
public enum QzScenarioLineForm
{
    None,
    Timeline,
    If,
    Else,
    EndIf,
    Group,
    Wait,
    People,
    SuicideAttack,
    Attack,
    Travel,
    Messages,
    Contacts,
    Calls,
    Money,
    Future,
    Other,
    Join,
    News,
    Message,
}
