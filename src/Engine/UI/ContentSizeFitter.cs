using Engine.Core;

namespace Engine.UI;

/// <summary>Sizes its element to the preferred size of its content (text, layout group) on the chosen axes.</summary>
public sealed class ContentSizeFitter : Behaviour, ILayoutSelfController
{
    public bool FitWidth { get; set; }
    public bool FitHeight { get; set; } = true;

    public void FitSelf()
    {
        var rt = RectTransform.Of(SceneObject);
        var size = rt.Size;
        if (FitWidth) size.X = LayoutUtility.PreferredWidth(rt);
        if (FitHeight) size.Y = LayoutUtility.PreferredHeight(rt, size.X);
        rt.SetSize(size);
    }
}
