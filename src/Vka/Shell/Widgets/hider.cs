using System.Collections;
using Engine.Core;
using Engine.UI;

namespace Vka.Shell.Widgets;

#pragma warning disable CS8981 // the name is the design's

/// <summary>When enabled, hides an image and its own text for half a second of real time.</summary>
public sealed class hider : Behaviour
{
    public Image? a;

    protected override void OnEnable() => StartRoutine(HideAWhile());

    private IEnumerator HideAWhile()
    {
        Show(false);
        yield return new WaitForRealSeconds(0.5f);
        Show(true);
    }

    private void Show(bool on)
    {
        if (a != null) a.Enabled = on;
        if (GetComponent<Label>() is { } text) text.Enabled = on;
    }
}
