namespace Vka.Store;

// Schema update.
public sealed partial class QzSqLiteRepository
{
    /// <summary>Brings a database of an older build up to the current columns and indexes; runs at every start of the game scene.</summary>
    public void AlterDBToMatchUpdates()
    {
        db.AlterGameState();
        db.AddLookupIndexes();
    }

    /// <inheritdoc/>
    public void RunBatch(Action writes) => db.ExecuteBatch(writes);
}
