/*
 * Holds the fixed wording of the menu and loading scenes as constants, so scene builders and the
 * translation check use the same strings. The array at the end gathers them with messages owned by
 * the save-point service, the menu controller and the notice, and does so by hand: a new constant
 * reaches the check only once it is listed there.
 */
namespace Vka.Shell;

/// <summary>The English texts of the menu and loading scenes, each shown through the translation lookup.</summary>
public static class MenuTexts
{
    /// <summary>
    /// The lookup is given the English text itself, as in the QzLoc.L calls of the pause menu, so
    /// rewording a constant also changes what is looked up, and its translations must follow.
    /// </summary>
    public const string Subtitle = "INTERNATIONAL COUNTER-TERRORISM AGENCY";
    public const string Play = "PLAY";
    public const string Credits = "CREDITS";
    public const string Settings = "SETTINGS";
    public const string Quit = "QUIT";
    public const string NewGame = "NEW GAME";
    public const string NewGameDescription = "Take charge of the agency from its first day.";
    public const string Continue = "CONTINUE";
    public const string Back = "BACK";
    public const string SaveHeading = "SAVE THE GAME";
    public const string SaveBody = "The operation is on hold. Save it before you leave, or start anew.";
    public const string SaveAsNew = "SAVE AS NEW";
    public const string OverwriteASave = "OVERWRITE A SAVE";
    public const string OverwriteQuestion = "OVERWRITE THIS SAVE?";
    public const string OverwriteBody = "The saved game will be replaced by the game you have just left.";
    public const string Overwrite = "OVERWRITE";
    public const string Cancel = "CANCEL";
    public const string QuitGame = "QUIT GAME";
    public const string MainMenu = "MAIN MENU";
    public const string Ok = "OK";
    public const string Loading = "LOADING";
    public const string PressAnyKey = "PRESS ANY KEY TO CONTINUE";

    /// <summary>Every text above and the messages of the save-point flows, for the translation check.</summary>
    public static readonly string[] All =
    [
        Subtitle, Play, Credits, Quit, NewGame, NewGameDescription, Continue, Back, SaveHeading, SaveBody, SaveAsNew,
        OverwriteASave, OverwriteQuestion, OverwriteBody, Overwrite, Cancel, QuitGame, MainMenu, Ok, Loading, PressAnyKey,
        SavePointService.MissingSaveNotice, SavePointService.NothingToSave, SavePointService.UnknownSavePoint,
        SavePointService.ListUnusable, QzMenuController.SavedText, MenuNotice.FailureHeading,
    ];
}
