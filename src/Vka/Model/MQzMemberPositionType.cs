namespace Vka.Model;

/// <summary>A role in a cell, keyed by its role code.</summary>
public class MQzMemberPositionType
{
    public readonly string code;
    public readonly int dangerLvl;
    public readonly int knowledgeLvl;
    /// <summary>Code of the role this one is promoted to.</summary>
    public readonly string nextLvl;

    public MQzMemberPositionType(string? code, int dangerLvl, int knowledgeLvl, string? nextLvl)
    {
        this.code = code ?? "";
        this.dangerLvl = dangerLvl;
        this.knowledgeLvl = knowledgeLvl;
        this.nextLvl = nextLvl ?? "";
    }
}
