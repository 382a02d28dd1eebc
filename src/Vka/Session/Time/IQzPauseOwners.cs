namespace Vka.Session.Time;

/// <summary>
/// Pausing by owner, for windows: a pausing window holds the game with itself as owner while it
/// is open and gives back only that owner when it closes.
/// </summary>
public interface IQzPauseOwners
{
    /// <summary>The owner holds the game paused (again: no change).</summary>
    void PauseGame(object owner);

    /// <summary>The owner lets go; the game runs again once no other owner holds it.</summary>
    void StartGame(object owner);
}
