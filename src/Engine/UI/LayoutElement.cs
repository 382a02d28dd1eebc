using Engine.Core;

namespace Engine.UI;

/// <summary>Overrides the size a layout group or fitter sees for this element, or takes it out of layout.</summary>
public sealed class LayoutElement : Behaviour, ILayoutElement
{
    /// <summary>Layout groups skip this element.</summary>
    public bool IgnoreLayout { get; set; }
    /// <summary>-1: not set.</summary>
    public float Width { get; set; } = -1;
    /// <summary>-1: not set.</summary>
    public float Height { get; set; } = -1;

    float ILayoutElement.PreferredWidth => Width;
    float ILayoutElement.PreferredHeight(float width) => Height;
}
