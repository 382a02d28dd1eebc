/*
 * Links a template kind to an action type, an event type and a success flag; either reference may
 * be null, so check before use.
 */
namespace Vka.Model;

/// <summary>The kind of a text template.</summary>
public class MQzTemplateType
{
    public readonly string id;
    public MQzActionType? actionType;
    public MQzEventType? eventType;
    public bool isSuccessful;

    public MQzTemplateType(string? id, MQzActionType? actionType, MQzEventType? eventType, bool successful)
    {
        this.id = id ?? "";
        this.actionType = actionType;
        this.eventType = eventType;
        isSuccessful = successful;
    }
}
