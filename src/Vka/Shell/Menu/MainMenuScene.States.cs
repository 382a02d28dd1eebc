using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Vka.Shell;

public static partial class MainMenuScene
{
    private static void AddStates(Animator anim, Panels panels)
    {
        // The empty state first: the animator starts in it, so the opening rule can tell it has not moved yet.
        anim.AddState(MainMenuController.NullState);
        var to = new (string State, SceneObject? Shown)[]
        {
            ("mainToLogin", panels.Start), ("loginToMain", panels.Main),
            ("loginToContinue", panels.Continue), ("continueToLogin", panels.Start),
            ("mainToSave", panels.Save), ("saveToMain", panels.Main),
            ("saveToDetails", panels.Details), ("detailsToSave", panels.Save),
            ("saveDetailsToOverride", panels.Override), ("overrideToSaveDetails", panels.Details),
            ("saveToConfirmation", panels.Quit), ("confirmationToSave", panels.Save),
            ("confirmationToMain", panels.Main),
            ("OptTweenAnim_on", null), ("OptTweenAnim_off", null),
        };
        var at = new Vector2(120, MenuTop);
        foreach (var (state, shown) in to)
        {
            var clip = new TweenClip { Duration = 0.25f, PositionFrom = at - new Vector2(40, 0), PositionTo = at, AlphaFrom = 0, AlphaTo = 1 };
            var s = anim.AddState(state, clip);
            if (shown != null) s.With(new ShowOnly(shown, panels.All));
        }
    }

    /// <summary>Shows one panel of the menu and hides the others as its state begins.</summary>
    private sealed class ShowOnly(SceneObject shown, SceneObject[] all) : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, AnimatorState state)
        {
            foreach (var p in all)
                if (p != shown) p.SetActive(false);
            shown.SetActive(true);
        }
    }
}
