/*
 * Pairs a group's id with its name, storing null as empty.
 */
namespace Vka.Model;

/// <summary>A terror group (cell).</summary>
public class MQzGroup
{
    public long id;
    public string name;

    public MQzGroup(long id, string? name)
    {
        this.id = id;
        this.name = name ?? "";
    }
}
