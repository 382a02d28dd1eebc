namespace Vka.Session.Log;

/// <summary>The hint of one interface element, filled in the scene.</summary>
public sealed class QzHintItem
{
    public UIItemType type;
    public UIItemGroupType groupType;
    /// <summary>Shown unchanged.</summary>
    public string hint = "";

    public QzHintItem() { }

    public QzHintItem(UIItemType type, UIItemGroupType groupType, string hint)
    {
        this.type = type;
        this.groupType = groupType;
        this.hint = hint;
    }
}
