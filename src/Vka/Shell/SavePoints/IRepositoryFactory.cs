namespace Vka.Shell;

/// <summary>Makes the database of a new game and judges a saved one.</summary>
public interface IRepositoryFactory
{
    /// <summary>
    /// Creates the database file of this name in the data folder, fills it as a new game and
    /// closes it again. Throws when the content or the database refuses the fill.
    /// </summary>
    void CreateNewGame(string databaseName);

    /// <summary>Why the saved database at this path cannot be played, or null when it can; the file is only read.</summary>
    string? SaveProblem(string path);
}
