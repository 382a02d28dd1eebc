/*
 * Keeps scene names as compile-time constants; only Credits has a value unlike its identifier.
 */
namespace Vka.Shell;

/// <summary>Names of the game's scenes.</summary>
public static class SceneNames
{
    public const string MainMenu = "MainMenu";
    public const string LoadingScreen = "LoadingScreen";
    public const string Game = "Game";
    public const string Credits = "credits2";
}
