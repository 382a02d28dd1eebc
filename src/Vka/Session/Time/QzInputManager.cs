/*
 * Polls a fixed set of keys each frame and passes a hit on to the matching button's Click, so the
 * shortcuts hold no game action of their own.
 */
using Engine.Core;
using Engine.DevConsole;
using Engine.Input;
using Engine.UI;

namespace Vka.Session.Time;

/// <summary>Keyboard shortcuts for the top-bar buttons: a key pressed in this frame clicks its button.</summary>
public sealed class QzInputManager : Behaviour
{
    public Button? CaseFileButon;
    public Button? UpgradeSystemButton;
    public Button? GlobalResourcesButton;
    public Button? ShowOnMapButton;
    public Button? MapColorButton;
    public Button? ResourcesButton;
    public Button? DangerButton;
    public Button? ReputationButton;

    protected override void Update()
    {
        // Without this exit, typing q or 1 into the console would also click a button.
        if (DeveloperConsole.CapturesKeyboard) return;
        // The checks are independent: Q and W pressed in one frame click both buttons, in this
        // order.
        Press(Key.Q, CaseFileButon);
        Press(Key.W, UpgradeSystemButton);
        Press(Key.E, GlobalResourcesButton);
        Press(Key.A, ShowOnMapButton);
        Press(Key.S, MapColorButton);
        Press(Key.D1, ResourcesButton);
        Press(Key.D2, DangerButton);
        Press(Key.D3, ReputationButton);
    }

    private static void Press(Key key, Button? button)
    {
        // An unassigned button leaves its key without effect.
        if (button != null && GameInput.GetKeyDown(key)) button.Click();
    }
}
