using Engine.Core;

namespace Vka.Panels.Kit;

/// <summary>The component of a modal window on its built tree: the theme's animation and open sound.</summary>
public static class QzModal
{
    public static T Add<T>(SceneObject root) where T : QzWindow, new()
    {
        var w = root.AddComponent<T>();
        QzTheme.Animate(root);
        w.Modal = true;
        w.openSound = QzTheme.Sound(root, "OpenSound", QzArt.OpenSound);
        return w;
    }
}
