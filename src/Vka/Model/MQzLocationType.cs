namespace Vka.Model;

/// <summary>A kind of place and the action that can start from it.</summary>
public class MQzLocationType
{
    public readonly string code;
    public readonly MQzActionType? actionType;

    public MQzLocationType(string? code, MQzActionType? actionType)
    {
        this.code = code ?? "";
        this.actionType = actionType;
    }
}
