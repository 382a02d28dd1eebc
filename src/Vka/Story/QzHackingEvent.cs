using Engine.Core;
using Vka.Model;
using Vka.Model.Import;
using Vka.Session;

namespace Vka.Story;

/// <summary>
/// Title and text of the report that a successful hacking action produces. The text hints at the
/// suspect's real role; each hacking upgrade owned adds one sentence and narrows the hint.
/// </summary>
public class QzHackingEvent : Behaviour
{
    /// <summary>Where the report texts are packaged.</summary>
    public const string ContentPath = "Data/hacking_report";

    public string hackingEventTitle = "";
    public List<string> level1Descriptions = [];
    public List<string> level2Descriptions = [];
    public List<string> level3Descriptions = [];
    public IQzMainPresenter? presenter;

    protected override void Awake()
    {
        if (hackingEventTitle.Length == 0 && level1Descriptions.Count == 0) LoadTexts();
    }

    /// <summary>Fills the title and sentences from the packaged content; broken content leaves them empty.</summary>
    public void LoadTexts()
    {
        try
        {
            var texts = ContentJson.Optional<HackingReportJSONModel>(ContentPath);
            if (texts == null)
            {
                DevLog.Warning($"[Story] no hacking report texts at {ContentPath}");
                return;
            }
            hackingEventTitle = texts.title;
            level1Descriptions = texts.level1;
            level2Descriptions = texts.level2;
            level3Descriptions = texts.level3;
        }
        catch (ContentImportException e)
        {
            DevLog.Warning("[Story] hacking report texts unreadable: " + e.Message);
        }
    }

    /// <summary>One sentence per owned hacking level, each naming a role close to the real one.</summary>
    public string GetDescription(PersonRole realRole)
    {
        presenter ??= SceneManager.FindFirstObjectOfType<IQzMainPresenter>();
        if (presenter == null)
        {
            DevLog.Warning("[Story] hacking report without a presenter is empty");
            return "";
        }
        var role = (PersonRole)Math.Clamp((int)realRole, (int)PersonRole.NOT_INVOLVED, (int)PersonRole.LEADER);
        var sentences = new List<string>(3);
        if (presenter.ProgressEnabled("hacking")) Add(sentences, level1Descriptions, role, 2);
        if (presenter.ProgressEnabled("social_media_hacking")) Add(sentences, level2Descriptions, role, 1);
        if (presenter.ProgressEnabled("operating_systems_hacking")) Add(sentences, level3Descriptions, role, 1);
        return string.Join(" ", sentences);
    }

    private static void Add(List<string> sentences, List<string> level, PersonRole role, int spread)
    {
        if (level.Count == 0) return;
        string sentence = QzLoc.L(level[GameRandom.Range(0, level.Count)]);
        string named = QzLoc.L(RoleCloseTo(role, spread).ShownRole().ToLowerInvariant());
        sentences.Add(sentence.Replace("#ROLE", named, StringComparison.Ordinal));
    }

    /// <summary>A role drawn uniformly from those within the spread of the given one, between not involved and leader.</summary>
    public static PersonRole RoleCloseTo(PersonRole role, int spread)
    {
        int r = Math.Clamp((int)role, (int)PersonRole.NOT_INVOLVED, (int)PersonRole.LEADER);
        int low = Math.Max((int)PersonRole.NOT_INVOLVED, r - spread);
        int high = Math.Min((int)PersonRole.LEADER, r + spread);
        return (PersonRole)GameRandom.Range(low, high + 1);
    }
}
