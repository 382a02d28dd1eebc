namespace Vka.Story;

/// <summary>The hacking report texts as packaged: a title and the sentences of each hacking level.</summary>
public sealed class HackingReportJSONModel
{
    public string title = "";
    public List<string> level1 = [];
    public List<string> level2 = [];
    public List<string> level3 = [];
}
