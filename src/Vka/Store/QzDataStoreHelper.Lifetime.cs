namespace Vka.Store;

public sealed partial class QzDataStoreHelper
{
    /// <summary>Closes the connection and releases the file; the next statement opens it again.</summary>
    public void Close() => CloseConnection();
}
