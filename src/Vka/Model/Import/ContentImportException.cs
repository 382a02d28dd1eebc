namespace Vka.Model.Import;

/// <summary>
/// A content file that cannot be imported: names the file, the record (list and entry) and the
/// field at fault. The import stops at the first one, before anything is stored.
/// </summary>
public sealed class ContentImportException : Exception
{
    public ContentImportException(string file, string record, string field, string problem, Exception? inner = null)
        : base(Compose(file, record, field, problem), inner)
    {
        File = file;
        Record = record;
        Field = field;
        Problem = problem;
    }

    /// <summary>Resource path of the file, as given to the reader.</summary>
    public string File { get; }

    /// <summary>The entry at fault, such as "people[3] (id 1004)"; empty for the file as a whole.</summary>
    public string Record { get; }

    /// <summary>The key at fault, such as "homeland"; empty when the entry as a whole is at fault.</summary>
    public string Field { get; }

    public string Problem { get; }

    private static string Compose(string file, string record, string field, string problem)
    {
        string where = record.Length == 0 ? "" : field.Length == 0 ? $" {record}:" : $" {record}, field '{field}':";
        return $"{file}:{where} {problem}";
    }
}
