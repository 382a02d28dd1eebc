namespace Vka.Model;

/// <summary>The save-point list could not be read or written; the message names the file and the fault.</summary>
public sealed class SavePointListException(string message, Exception? inner = null) : Exception(message, inner)
{
    /// <summary>Where an unreadable list was copied before anything else could replace it; null when none was made.</summary>
    public string? BackupPath { get; init; }
}
