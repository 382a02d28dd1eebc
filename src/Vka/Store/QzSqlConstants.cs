namespace Vka.Store;

/// <summary>
/// The session database's layout: one nested class per table with its name, column names,
/// column list, column ordinals, drop and create texts and row renderer. Every statement
/// takes its table and column names from here.
/// </summary>
public static partial class QzSqlConstants
{
}
