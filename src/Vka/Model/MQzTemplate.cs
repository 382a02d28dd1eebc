/*
 * Joins a template's text, held in description, to its kind; the fields cannot be reassigned after
 * construction, and type may be null.
 */
namespace Vka.Model;

/// <summary>A text template with placeholders.</summary>
public class MQzTemplate
{
    public readonly long id;
    public readonly MQzTemplateType? type;
    public readonly string description;

    public MQzTemplate(long id, MQzTemplateType? type, string? description)
    {
        this.id = id;
        this.type = type;
        this.description = description ?? "";
    }
}
