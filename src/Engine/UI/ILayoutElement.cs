namespace Engine.UI;

/// <summary>A component with an opinion on its element's size; -1 means none.</summary>
public interface ILayoutElement
{
    float PreferredWidth { get; }
    /// <summary>The preferred height when the element is the given width wide.</summary>
    float PreferredHeight(float width);
}

/// <summary>A component that places its element's children (a layout group).</summary>
public interface ILayoutGroup
{
    void ArrangeChildren();
}

/// <summary>A component that sizes its own element (a content-size fitter).</summary>
public interface ILayoutSelfController
{
    void FitSelf();
}
