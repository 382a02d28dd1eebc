using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Core;

namespace Vka.Shell.Tutorial;

/// <summary>
/// The packaged tutorial: its events and suspect, the steps as data, the thirteen highlights and
/// the three introduction texts. Read strictly: an unknown field is an error.
/// </summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class QzTutorialContent
{
    public const string Path = "Tutorial/tutorial";

    public List<long> tutorialEventIDs = new();
    public long suspect;
    public List<QzTutorialStepData> steps = new();
    public List<QzTutorialHighlightData> highlights = new();
    public List<string> pages = new();

    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true, RespectNullableAnnotations = true };

    /// <summary>The packaged tutorial, or null with an error line when it is missing or broken.</summary>
    public static QzTutorialContent? Load(string path = Path)
    {
        var asset = Resources.Load<TextAsset>(path);
        if (asset == null)
        {
            DevLog.Error($"[Shell] tutorial content {path} is missing");
            return null;
        }
        try
        {
            return Parse(asset.Text);
        }
        catch (JsonException e)
        {
            DevLog.Error($"[Shell] tutorial content {path} cannot be read: {e.Message}");
            return null;
        }
    }

    /// <summary>Reads a tutorial text; a text without an object, a bad field or a wrong highlight count is an error.</summary>
    public static QzTutorialContent Parse(string text)
    {
        var content = JsonSerializer.Deserialize<QzTutorialContent>(text, Options) ?? throw new JsonException("the text holds no object");
        if (content.highlights.Count != QzInteractiveTutorial.HighlightCount)
            throw new JsonException($"{content.highlights.Count} highlights, {QzInteractiveTutorial.HighlightCount} expected");
        if (content.pages.Count != 3) throw new JsonException($"{content.pages.Count} introduction pages, 3 expected");
        return content;
    }
}

/// <summary>One step: its hint, the pause after it, the tag it waits for and the scene's reactions ("name" or "name:argument").</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class QzTutorialStepData
{
    public bool showHint = true;
    public string title = "", desc = "";
    /// <summary>The hint picture under Content/Tutorial ("" for none).</summary>
    public string picture = "";
    public float imageWidth = 900;
    public float pause = 0.5f;
    /// <summary>The tag that moves the tutorial on ("" when none is awaited).</summary>
    public string tag = "";
    public List<string> reactions = new();
    public string comment = "";
}

/// <summary>
/// A highlight: its text, and the control it sits on (<see cref="QzTutorialAnchors"/>) or, without
/// one, the frame's place (1920x1080 units).
/// </summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class QzTutorialHighlightData
{
    public string text = "";
    public string anchor = "";
    public float x, y, width, height;
    /// <summary>Where the text sits: "below", "above", "left", "right" or "below-end".</summary>
    public string side = "below";
    /// <summary>The widest the text's box may be; a longer text takes two smaller lines.</summary>
    public float textWidth = 420;
}
