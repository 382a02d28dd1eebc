namespace Vka.Model;

/// <summary>Fixed texts of the game.</summary>
public static class MQzTextConstants
{
    /// <summary>The localised question of the action confirmation dialog.</summary>
    public static string GetActionConfirmationQuestions(ActionType type) => type switch
    {
        ActionType.TAP => QzLoc.L("CONFIRM TAP INSTALLATION"),
        ActionType.ARREST => QzLoc.L("CONFIRM ARREST ATTEMPT"),
        ActionType.SEND_SWAT => QzLoc.L("DO YOU WANT TO SEND SWAT?"),
        ActionType.DRONE => QzLoc.L("CONFIRM DRONE STRIKE"),
        ActionType.HACKING => QzLoc.L("CONFIRM HACKING DEVICES AND ACCOUNTS"),
        ActionType.INTERROGATE => QzLoc.L("CONFIRM INTERROGATION"),
        ActionType.CASE_FILE => QzLoc.L("CONFIRM ADDING TO THE CASE FILE"),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "The action type does not exist"),
    };
}
