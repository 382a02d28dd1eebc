namespace Vka.Model;

/// <summary>A generation rule, looked up when a generation incident falls due.</summary>
public class MQzEventGenerationType
{
    private static readonly CodeTable<QzScenarioType> Table = new(
    [
        "bomb_attack", "lone_wolf", "airplane_attack", "drug_terrorism", "car_attack", "biowarfare", "hacking",
        "contact", "travels", "training", "gun_attack", "microscenario", "scriptedscenario", "scriptedlong",
        "resourcesbonus",
    ], "bomb_attack", QzScenarioType.BOMB_ATTACK);

    public readonly long id;
    public readonly QzScenarioType type;
    public readonly int organisation;

    public MQzEventGenerationType(long id, string? type, int organisation)
    {
        this.id = id;
        this.type = FromAPI(type);
        this.organisation = organisation;
    }

    /// <summary>The scenario kind of a code; BOMB_ATTACK for any text that is no code.</summary>
    public static QzScenarioType FromAPI(string? code) => Table.FromCode(code);

    public static string ToAPI(QzScenarioType type) => Table.Code(type);
}
