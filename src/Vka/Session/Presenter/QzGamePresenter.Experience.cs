/*
 * Keeps the player's experience in the repository and derives the level from it. A gain is stored
 * first, then shown, logged on request, and followed by the progress button and the objectives; a
 * plain set only stores and shows. The level is computed on each call from total experience and
 * total upgrade cost.
 */
using System.Globalization;
using Vka.Model;
using Vka.Session.Log;

namespace Vka.Session;

public sealed partial class QzGamePresenter
{
    public const int MaxPlayerLevel = 10;

    /// <summary>Adds experience; a gain below one whole point adds nothing.</summary>
    public void AddExperience(double exp, bool showLog)
    {
        // The negated test also turns away NaN, which exp <= 0 would let through.
        if (!(exp > 0) || repository == null) return;
        long e = (long)Math.Truncate(exp);
        if (e < 1) return;
        long value = repository.GetExperience() + e;
        repository.SetExperience(value);
        progressUpdate?.Show(e, value);
        if (showLog)
        {
            if (exp == 1) QzLog.Log("Progress point received.", QzTextColor.WHITE);
            else QzLog.Log("# progress points received.", e.ToString(CultureInfo.InvariantCulture), QzTextColor.WHITE);
        }
        HighligtProgressButton((progressController?.AvailableProgressItems() ?? 0) > 0);
        objectivesPanel?.CheckObjectives();
    }

    public void SetExperience(double exp)
    {
        if (repository == null) return;
        long value = (long)Math.Truncate(exp);
        repository.SetExperience(value);
        progressUpdate?.Show(value, value);
    }

    public long GetExperience() => repository?.GetExperience() ?? 0;

    public long TotalExperience() => repository?.GetTotalExperience() ?? 0;

    /// <summary>
    /// Without a repository both inputs are 0, which gives level 1.
    /// </summary>
    public int PlayerLevel() => PlayerLevelFor(TotalExperience(), repository?.GetTotalProgressCost() ?? 0);

    /// <summary>trunc(total ÷ cost × 10) + 1 in single precision, within 0..10; level 1 when upgrades cost nothing.</summary>
    public static int PlayerLevelFor(long totalExperience, long totalUpgradeCost)
    {
        if (totalUpgradeCost <= 0) return 1;
        // The cast precedes the division, so the fraction survives: 250 of 1000 gives 2.5, hence
        // level 3.
        float share = (float)totalExperience / totalUpgradeCost * 10f;
        // A total equal to the cost gives 11, cut to 10.
        return Math.Clamp((int)MathF.Truncate(share) + 1, 0, MaxPlayerLevel);
    }

    /// <summary>The upgrade of this code is owned.</summary>
    public bool ProgressEnabled(string code) => modifier?.Enabled(code) ?? false;

    public bool ProgressItemActivated(QzProgressItemType t) => repository?.GetProgressItem(t.Code())?.enabled == true;
}
