namespace Vka.Store;

// Schema update.
public sealed partial class QzSqLiteRepository
{
    /// <summary>Brings a database of an older build up to the current columns; runs at every start of the game scene.</summary>
    public void AlterDBToMatchUpdates() => db.AlterGameState();
}
