namespace Vka.Shell;

/// <summary>Makes the database of a new game.</summary>
public interface IRepositoryFactory
{
    /// <summary>
    /// Creates the database file of this name in the data folder, fills it as a new game and
    /// closes it again. Throws when the content or the database refuses the fill.
    /// </summary>
    void CreateNewGame(string databaseName);
}
