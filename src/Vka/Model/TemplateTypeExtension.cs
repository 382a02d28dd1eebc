namespace Vka.Model;

/// <summary>Codes of <see cref="TemplateType"/>: the name in lower case, empty for NONE.</summary>
public static class TemplateTypeExtension
{
    private static readonly CodeTable<TemplateType> Table =
        new(CodeTable<TemplateType>.LowerCaseNames(), "", TemplateType.NONE);

    public static string Code(this TemplateType type) => Table.Code(type);
}
