using System.Data;
using Engine.Core;

namespace Vka.Store;

/// <summary>
/// Column reads of the row readers. Integers are always read as 64 bits; one that does not fit
/// its 32-bit field is logged and clamped instead of being cut to a different number.
/// NULL reads as 0, false or the empty text.
/// </summary>
internal static class RowReads
{
    public static long Long(IDataRecord row, int i) => row.IsDBNull(i) ? 0 : row.GetInt64(i);

    public static int Int(IDataRecord row, int i)
    {
        long value = Long(row, i);
        if (value is >= int.MinValue and <= int.MaxValue) return (int)value;
        int clamped = value < 0 ? int.MinValue : int.MaxValue;
        DevLog.Warning($"[Store] column {row.GetName(i)} holds {value}, beyond 32 bits; read as {clamped}");
        return clamped;
    }

    /// <summary>True only for the stored value 1.</summary>
    public static bool Flag(IDataRecord row, int i) => Long(row, i) == 1;

    public static double Real(IDataRecord row, int i) => row.IsDBNull(i) ? 0 : row.GetDouble(i);

    public static string Text(IDataRecord row, int i) => row.IsDBNull(i) ? "" : row.GetString(i);
}
