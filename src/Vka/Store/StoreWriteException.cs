namespace Vka.Store;

/// <summary>A write of a repository stream that the database refused; the message is the database's.</summary>
public sealed class StoreWriteException(string message, Exception? inner = null) : Exception(message, inner);
