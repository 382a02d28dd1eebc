/*
 * Evaluates a cell's members and presents the result. Show opens the window and calls Init, which
 * gathers the persons, reduces them to a QzCellTally, adds the tiles, reports achievements and
 * turns the tally into a verdict and a reward. Update then counts the reward up and calls Grant at
 * the end; closing earlier calls Grant from OnClosed instead. The flag waitUntilShow links these
 * paths and keeps a reward from being paid twice. Tally, Verdict and Achievements work on their
 * arguments alone, so the rules can be checked without a window.
 */
using System.Globalization;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Kit;
using Vka.Session;
using Vka.Session.Achievements;

namespace Vka.Panels.Summary;

/// <summary>The tallies of a finished cell: wrong arrests and kills, real terrorists, right and wrong analyses.</summary>
public readonly record struct QzCellTally(int Members, int Analysed, int FalseArrests, int FalseKills, int Terrorists, int Good, int Wrong, int Reward);

/// <summary>
/// The cell summary: one tile per member revealed one after another, a verdict and an
/// experience reward that counts up before it is granted. It holds the game paused while open.
/// </summary>
public sealed partial class QzSummaryPanel : QzWindow, IQzSummaryWindow
{
    public IQzEventGeneratorHelper? generatorHelper;
    public SceneObject? screenOverlay;
    public Label? title;
    public Label? topDescription;
    public SceneObject? portraitsGroup;
    public Button? CloseButton;
    public QzSummaryPortrait? portraitTemplate;
    public Label? progressPoints;

    public string perfectResultText = "";
    public string goodResultText = "";
    public string poorResultText = "";
    public string goodResultFakeText = "";
    public string poorResultFakeText = "";
    public string progressPointsText = "";

    public long cellId;
    public int progressReward;
    public int animatedProgressReward;
    /// <summary>
    /// True from the end of Init until Grant: a reward is being counted up and has not been paid
    /// yet.
    /// </summary>
    public bool waitUntilShow;
    public float t;
    /// <summary>
    /// Length of the count-up in unscaled seconds; zero or less makes Update show the full reward
    /// at once.
    /// </summary>
    public float maxT;
    /// <summary>
    /// Seconds that each member adds to the upper limit of the count-up's length.
    /// </summary>
    public float portraitDelayTime = 0.2f;

    private readonly List<QzSummaryPortrait> tiles = [];

    /// <summary>The tiles of the cell shown now.</summary>
    public IReadOnlyList<QzSummaryPortrait> Tiles => tiles;

    public QzSummaryPanel() => pausesGame = true;

    public void Show(long cellId)
    {
        Show();
        screenOverlay?.SetActive(true);
        Init(cellId);
    }

    public override void HideWindow() => Hide();

    /// <summary>
    /// Grant has to run before progressReward is cleared, or closing early would pay nothing.
    /// </summary>
    protected override void OnClosed()
    {
        // Closing during the count-up grants what is left of the reward.
        if (waitUntilShow) Grant();
        base.OnClosed();
        screenOverlay?.SetActive(false);
        progressReward = 0;
        RemoveTiles();
    }

    /// <summary>
    /// Resets the display before looking for members, so a cell without any leaves an empty summary
    /// with waitUntilShow false and no reward.
    /// </summary>
    public void Init(long cellId)
    {
        this.cellId = cellId;
        RemoveTiles();
        waitUntilShow = false;
        progressReward = 0;
        maxT = 1;
        SetPoints(0);
        if (topDescription != null) topDescription.Text = "";
        var helper = generatorHelper ??= SceneManager.FindFirstObjectOfType<IQzEventGeneratorHelper>(true);
        var members = helper?.GetMembersOfOrganisation((int)cellId, 0);
        if (members == null || members.Count == 0)
        {
            DevLog.Info($"[Summary] cell {cellId} has no members");
            return;
        }
        // The presenter's own record of a person is preferred; the helper's entry is used where
        // the presenter is missing or doesn't know the id.
        var persons = members.Select(m => Presenter?.GetSuspectById(m.id) ?? m).ToList();
        var tally = Tally(persons, QzGlobal.Prefs.Experience);
        for (int d = 0; d < persons.Count; d++) AddTile(persons[d], d);
        // Without a presenter the tutorial counts as not running, so achievements are reported.
        if (!(Presenter?.IsTutorialRunning() ?? false))
            foreach (string key in Achievements(tally)) QzSteamAchievements.achievement(key);

        var (text, reward) = Verdict(tally, QzGlobal.Prefs.Experience);
        if (topDescription != null) topDescription.Text = QzLoc.L(VerdictText(text));
        progressReward = tally.Reward + reward;
        // The shorter of two times wins, and the first is an integer division: a reward of 25 for
        // 5 members gives min(2, 0.2 * 5) = 1 second. A reward below 10 gives 0, so it appears in
        // full on the next update.
        maxT = Math.Min(progressReward / 10, portraitDelayTime * tally.Members);
        SetPoints(0);
        animatedProgressReward = 0;
        waitUntilShow = true;
        t = 0;
    }

    /// <summary>The tallies and the per-person rewards of a cell's members (N counts every member).</summary>
    public static QzCellTally Tally(IReadOnlyList<MQzPersonOfInterest> persons, ExperiencePrefs prefs)
    {
        int analysed = 0, fa = 0, fk = 0, terrorists = 0, good = 0, wrong = 0, reward = 0;
        foreach (var p in persons)
        {
            // A member who was not analysed counts in Members only: no reward, no wrong analysis
            // and no false arrest or kill.
            if (!p.isAnalysed) continue;
            analysed++;
            int danger = p.realRole?.dangerLvl ?? 0;
            // Arrest and death are tested separately, so a person with both marks counts in both.
            // The thresholds differ: danger 1 justifies an arrest but makes a kill a false one,
            // while danger 2 justifies both.
            if (p.isArrested)
            {
                if (danger > 0) reward += prefs.goodArrestReward;
                else fa++;
            }
            if (p.isDead)
            {
                if (danger > 1) reward += prefs.goodKillReward;
                else fk++;
            }
            if (danger > 0) terrorists++;
            if (RightAnalysis(p))
            {
                reward += prefs.goodAnalysisReward;
                good++;
            }
            else wrong++;
        }
        return new QzCellTally(persons.Count, analysed, fa, fk, terrorists, good, wrong, reward);
    }

    public enum QzVerdict { Perfect, Good, GoodFake, PoorFake, Poor }

    /// <summary>The verdict of a tally and its reward.</summary>
    public static (QzVerdict Verdict, int Reward) Verdict(QzCellTally c, ExperiencePrefs prefs)
    {
        // The order of the tests matters: a perfect tally can also meet the conditions for Good,
        // so Perfect has to come first.
        if (c.FalseArrests == 0 && c.Wrong == 0 && c.FalseKills == 0 && c.Terrorists > 0) return (QzVerdict.Perfect, prefs.perfectNonFakeReward);
        // Good is measured against all members, not just the analysed ones: a cell of 8 needs 8 *
        // 0.75 = 6 right analyses, and 5 fall through to Poor.
        if (c.Members * 0.75 <= c.Good && c.FalseArrests <= 2 && c.FalseKills <= 1 && c.Terrorists > 0) return (QzVerdict.Good, prefs.goodNonFakeReward);
        // With no terrorist counted, a single wrong analysis, false arrest or false kill is enough
        // for PoorFake.
        if (c.Terrorists == 0)
            return c.Wrong > 0 || c.FalseArrests > 0 || c.FalseKills > 0 ? (QzVerdict.PoorFake, prefs.poorFakeReward) : (QzVerdict.GoodFake, prefs.goodFakeReward);
        return (QzVerdict.Poor, prefs.poorNonFakeReward);
    }

    /// <summary>The achievements a summary earns (outside the tutorial).</summary>
    public static IEnumerable<string> Achievements(QzCellTally c)
    {
        // One right analysis earns the first key; the others need the whole cell analysed. With 5
        // of 5 analysed and 4 right, the first two are returned and the last is not.
        if (c.Good > 0) yield return ACHIEVEMENT.VKA_UNCOVERED;
        if (c.Analysed != c.Members) yield break;
        yield return ACHIEVEMENT.VKA_REVELATION;
        if (c.Wrong == 0 && c.Terrorists > 0) yield return ACHIEVEMENT.VKA_NO_SECRETS;
    }

    private string VerdictText(QzVerdict v) => v switch
    {
        QzVerdict.Perfect => perfectResultText,
        QzVerdict.Good => goodResultText,
        QzVerdict.GoodFake => goodResultFakeText,
        QzVerdict.PoorFake => poorResultFakeText,
        _ => poorResultText,
    };

    /// <summary>
    /// A missing known or real role makes the analysis wrong; otherwise the role codes must match
    /// exactly, including case.
    /// </summary>
    private static bool RightAnalysis(MQzPersonOfInterest p) =>
        p.knownRole != null && p.realRole != null && string.Equals(p.knownRole.code, p.realRole.code, StringComparison.Ordinal);

    /// <summary>A tile's text: name, the role or "WRONG ANALYSIS", then "DEAD" or "ARRESTED".</summary>
    public static string TileText(MQzPersonOfInterest p)
    {
        if (!p.isAnalysed) return QzLoc.L("PERSON NOT RECOGNIZED");
        string s = p.personName + " " + p.surname + " \n";
        // The role code becomes the translation key, for example "LEADER" as it is or "A_B" as "A
        // B". The known role can't be null here because RightAnalysis has just required it.
        s += RightAnalysis(p) ? QzLoc.L(p.knownRole!.code.Replace('_', ' ').ToUpperInvariant()) : QzLoc.L("WRONG ANALYSIS");
        s += "\n";
        // Death takes precedence, so a person both arrested and dead is shown as "DEAD" only.
        if (p.isDead) s += QzLoc.L("DEAD") + "\n";
        else if (p.isArrested) s += QzLoc.L("ARRESTED") + "\n";
        return s;
    }

    private void AddTile(MQzPersonOfInterest p, int d)
    {
        // Without a template or group the tiles are left out, but Init still gives the verdict and
        // the reward.
        if (portraitTemplate == null || portraitsGroup == null) return;
        var tile = SceneObject.Instantiate(portraitTemplate.SceneObject, portraitsGroup).GetComponent<QzSummaryPortrait>()!;
        tile.SceneObject.Name = "Tile" + d.ToString(CultureInfo.InvariantCulture);
        tile.SceneObject.SetActive(true);
        // For a person not analysed, the picture and the arrest, death and analysis marks are
        // withheld, matching the text that calls him not recognized.
        if (p.isAnalysed) tile.Init(Sprite.Load(p.imagePath), TileText(p), p.isArrested, p.isDead, RightAnalysis(p), d);
        else tile.Init(null, TileText(p), false, false, false, d);
        tiles.Add(tile);
    }

    private void RemoveTiles()
    {
        // A tile may already have been destroyed with its scene objects, so only living ones are
        // destroyed before the list is emptied.
        foreach (var tile in tiles)
            if (SceneObject.IsAlive(tile.SceneObject)) tile.SceneObject.Destroy();
        tiles.Clear();
    }

    private void SetPoints(int value)
    {
        if (progressPoints != null) progressPoints.Text = QzLoc.L(progressPointsText) + " " + value.ToString(CultureInfo.InvariantCulture);
    }

    protected override void Update()
    {
        if (!waitUntilShow) return;
        // Unscaled time is used because the window pauses the game while it is open.
        t += GameTime.UnscaledDeltaTime;
        // The share of elapsed time is cut to a whole number and capped: a reward of 25 with maxT
        // 1 shows 12 at t = 0.5.
        int shown = maxT > 0 ? Math.Min(progressReward, (int)(t / maxT * progressReward)) : progressReward;
        // A negative value jumps to the full reward, which ends the count-up in this same update.
        if (shown < 0) shown = progressReward;
        animatedProgressReward = shown;
        SetPoints(shown);
        if (shown >= progressReward) Grant();
    }

    /// <summary>
    /// Clears the flag first, so neither a later Update nor OnClosed can pay again, and brings the
    /// label to the final sum. A reward of zero or less is shown but not passed to the presenter.
    /// </summary>
    private void Grant()
    {
        waitUntilShow = false;
        animatedProgressReward = progressReward;
        SetPoints(progressReward);
        if (progressReward > 0) Presenter?.AddExperience(progressReward, true);
    }
}
