namespace Vka.Store;

// Closing the session database, so that its file can be copied, moved or deleted.
public sealed partial class QzSqLiteRepository : IDisposable
{
    /// <summary>Closes the database file; a later call opens it again.</summary>
    public void Dispose() => db.Close();
}
