namespace Vka.Story;

/// <summary>One text of a keyword tag, optionally tied to a story keyword that later tags of the text keep to.</summary>
public sealed class QzMetaContent(string keyword, string storyKeyword, string content)
{
    public string keyword = keyword;
    public string storyKeyword = storyKeyword;
    public string content = content;
}
