/*
 * Builds one "Views" object with a child for each listed presenter field, puts a ViewPlaceholder
 * on the child and assigns that component to the field. Code that calls through these fields then
 * reaches an object instead of null.
 */
using Engine.Core;
using Vka.Session;

namespace Vka.Shell.Placeholders;

/// <summary>Wires a stand-in into every presenter reference whose view is not built yet.</summary>
public static class ScenePlaceholders
{
    public static void Wire(SceneObject session, QzGamePresenter p)
    {
        var views = new SceneObject("Views");
        p.fileCaseDetailController = View(views, "fileCaseDetailController");
        p.callButtonController = View(views, "callButtonController");
        p.diplomatProgress = View(views, "diplomatProgress");
        p.lobbystProgress = View(views, "lobbystProgress");
        p.statusAreaController = View(views, "statusAreaController");
        p.suspectAnalysisController = View(views, "suspectAnalysisController");
        p.graphController = View(views, "graphController");
        p.tagToShow = View(views, "tagToShow");
    }

    /// <summary>
    /// The child gets its parent in the constructor, before the component is added; the name is
    /// that of the field it fills.
    /// </summary>
    private static T On<T>(SceneObject parent, string name) where T : Component, new() =>
        new SceneObject(name, parent).AddComponent<T>();

    private static ViewPlaceholder View(SceneObject parent, string name) => On<ViewPlaceholder>(parent, name);
}
