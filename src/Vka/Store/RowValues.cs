using Engine.Core;

namespace Vka.Store;

/// <summary>Value conventions of the row renderers.</summary>
internal static class RowValues
{
    public static long Flag(bool value) => value ? 1L : 0L;

    /// <summary>A missing text is stored as the empty text, never as NULL.</summary>
    public static string Text(string? value) => value ?? "";

    /// <summary>Logs a record that lacks a reference its row needs; the renderer then gives no row.</summary>
    public static object[]? Missing(string table, string record, string what)
    {
        DevLog.Warning($"[Store] {record} has no {what}; not written to {table}");
        return null;
    }
}
