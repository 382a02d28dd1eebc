namespace Vka.Model;

/// <summary>A keyword of the generated texts with a use counter.</summary>
public class MQzKeyword
{
    public long id;
    public string key;
    public int count;

    public MQzKeyword(long id, string? key, int count)
    {
        this.id = id;
        this.key = key ?? "";
        this.count = count;
    }
}
