/*
 * Picks the question for an action's confirmation dialog by a fixed text key, which QzLoc.L looks
 * up anew on each call.
 */
using Engine.Core;

namespace Vka.Model;

/// <summary>Fixed texts of the game.</summary>
public static class MQzTextConstants
{
    /// <summary>The localised question of the action confirmation dialog; empty for an action that asks none.</summary>
    public static string GetActionConfirmationQuestions(ActionType type)
    {
        switch (type)
        {
            case ActionType.TAP: return QzLoc.L("CONFIRM TAP INSTALLATION");
            case ActionType.ARREST: return QzLoc.L("CONFIRM ARREST ATTEMPT");
            case ActionType.SEND_SWAT: return QzLoc.L("DO YOU WANT TO SEND SWAT?");
            case ActionType.DRONE: return QzLoc.L("CONFIRM DRONE STRIKE");
            case ActionType.HACKING: return QzLoc.L("CONFIRM HACKING DEVICES AND ACCOUNTS");
            case ActionType.INTERROGATE: return QzLoc.L("CONFIRM INTERROGATION");
            case ActionType.CASE_FILE: return QzLoc.L("CONFIRM ADDING TO THE CASE FILE");
            // Every type without a case above lands here, so asking for such an action logs a
            // warning and returns empty text; a new action with a question needs its own case.
            default:
                DevLog.Warning($"[Model] The action type does not exist: {type}; no confirmation question");
                return "";
        }
    }
}
