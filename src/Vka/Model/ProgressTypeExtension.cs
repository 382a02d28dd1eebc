namespace Vka.Model;

/// <summary>Codes of <see cref="QzProgressItemType"/>: the name in lower case, empty for NONE.</summary>
public static class ProgressTypeExtension
{
    private static readonly CodeTable<QzProgressItemType> Table =
        new(CodeTable<QzProgressItemType>.LowerCaseNames(), "", QzProgressItemType.NONE);

    public static string Code(this QzProgressItemType type) => Table.Code(type);
}
