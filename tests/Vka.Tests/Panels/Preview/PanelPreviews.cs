using Engine.Core;
using Engine.Localization;

namespace Vka.Tests.Panels.Preview;

/// <summary>
/// The named preview scenes of the panels, each on a small fixture with the presenter's recording
/// fake, in each language: "NAME/CODE" ("Confirmation/zh-CN"); plain "NAME" is English.
/// Add a window's preview here with one line.
/// </summary>
public static class PanelPreviews
{
    public static readonly string[] Languages = ["en", "fr", "de", "pl", "ru", "es", "zh-CN"];

    /// <summary>Preview name → builder of its scene (the language is set before it runs).</summary>
    public static readonly IReadOnlyDictionary<string, Action<PreviewStage>> All = new Dictionary<string, Action<PreviewStage>>
    {
        ["Confirmation"] = ConfirmationPreview.Build,
        ["Cards"] = CardsPreview.Build,
        ["Alert"] = AlertPreviews.Alert,
        ["Info"] = AlertPreviews.Info,
        ["Resource"] = AlertPreviews.Resource,
        ["Reward"] = AlertPreviews.Reward,
        ["Message"] = AlertPreviews.Message,
        ["Toasts"] = AlertPreviews.Toasts,
        ["EventWindow"] = EventWindowPreview.Build,
        ["EventWindowEnd"] = EventWindowPreview.BuildScrolled,
        ["CaseFile"] = CaseFilePreview.Build,
        ["CallPanel"] = CallPanelPreview.Build,
        ["MadeUpCall"] = CallPanelPreview.MadeUp,
        ["Progress"] = ProgressPreview.Build,
        ["Summary"] = EndOfStoryPreviews.Summary,
        ["ResultSuccess"] = EndOfStoryPreviews.Success,
        ["ResultFailure"] = EndOfStoryPreviews.Failure,
        ["FutureEvent"] = EndOfStoryPreviews.FutureEvent,
        ["Choice"] = EndOfStoryPreviews.Choice,
        ["NewsBar"] = NewsBarPreview.Build,
        ["Dialog"] = DialogPreview.Build,
        ["Detail"] = AnalysisPreviews.Detail,
        ["Analysis"] = AnalysisPreviews.Analysis,
        ["Graph"] = AnalysisPreviews.Graph,
        ["ContextMenu"] = AnalysisPreviews.Menu,
    };

    public static void Register(SceneRuntime scenes)
    {
        foreach (var (name, build) in All)
        {
            scenes.Register(name, _ => Run(build, "en"));
            foreach (string code in Languages) scenes.Register(name + "/" + code, _ => Run(build, code));
        }
        GameScenePreviews.Register(scenes);
        GameMenuPreview.Register(scenes);
    }

    /// <summary>Builds a preview into the loading scene in a language.</summary>
    public static PreviewStage Run(Action<PreviewStage> build, string language)
    {
        LocalizationManager.SetLanguage(language);
        var stage = new PreviewStage();
        build(stage);
        return stage;
    }
}
