/*
 * Sets up the scenario side of the game scene on the session object. Wire creates one meta
 * scenario and two scripts that share it, one for short and one for long scenarios, then gives
 * both scripts to the event generator. The scripts in turn hold the generator, so the references
 * run both ways.
 */
using Engine.Core;
using Vka.Session;
using Vka.Story;

namespace Vka.Shell;

/// <summary>
/// The game scene's scenario interpreters and their expander: short scenarios from
/// "Scenarios/short", long ones from the files of "Scenarios/Long" in name order, one per level.
/// </summary>
public static class StoryScene
{
    public const string ShortScenarios = "Scenarios/short";
    public const string LongScenarioFolder = "Scenarios/Long";
    private const string ScenarioRoot = "Scenarios/";

    public static void Wire(SceneObject session, QzGamePresenter presenter, QzEventGenerator generator)
    {
        // Comes first because both scripts take it as their metaparser.
        var meta = session.AddComponent<QzMetaScenario>();
        meta.gamePresenter = presenter;
        meta.metaStoriesContent = Resources.Load<TextAsset>("Scenarios/Meta/stories");
        meta.metaMetaContentAsset = Resources.Load<TextAsset>("Scenarios/Meta/shorthand");
        meta.metaContentAsset = Resources.Load<TextAsset>("Scenarios/Meta/keywords");

        var shortScript = Script(session, presenter, generator, meta);
        shortScript.SetScenarios(QzScenarioScript.SplitScenarios(Resources.Load<TextAsset>(ShortScenarios)?.Text));
        var longScript = Script(session, presenter, generator, meta);
        // Paths are kept in the order listed and lose the root: "Scenarios/Long/a" becomes
        // "Long/a". The filter ensures that the cut removes just that prefix.
        longScript.scenarioFiles = Resources.List(LongScenarioFolder)
            .Where(p => p.StartsWith(ScenarioRoot, StringComparison.Ordinal)).Select(p => p[ScenarioRoot.Length..]).ToList();
        generator.script = shortScript;
        generator.longScript = longScript;
    }

    private static QzScenarioScript Script(SceneObject session, QzGamePresenter presenter, QzEventGenerator generator, QzMetaScenario meta)
    {
        var script = session.AddComponent<QzScenarioScript>();
        script.gamePresenter = presenter;
        script.eventGenerator = generator;
        script.metaparser = meta;
        // Either script starts micro scenarios through the generator, not by itself.
        script.runMicroScenario = generator.RunMicroScenarioById;
        return script;
    }
}
