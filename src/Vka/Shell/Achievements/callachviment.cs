using Engine.Core;
using Vka.Session.Achievements;

namespace Vka.Shell.Achievements;

#pragma warning disable CS8981 // the name is the design's
/// <summary>
/// The enable script: the first enabling after <see cref="rester"/> ran only arms it ("Score"
/// becomes 1); every later one reports its achievement and steps its two counters.
/// </summary>
public sealed class callachviment : QzServicesScript
{
    public const string ScoreKey = "Score";

    protected override void OnEnable()
    {
        if (Preferences.GetInt(ScoreKey, 0) == 0)
        {
            Preferences.SetInt(ScoreKey, 1);
            return;
        }
        Unlock(QzGameServiceIds.Return);
        Step(QzGameServiceIds.ReturnSteps);
        Step(QzGameServiceIds.ReturnStepsMore);
    }
}
