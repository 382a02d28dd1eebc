using Engine.Core;
using Engine.UI;

namespace Vka.Shell.Widgets;

#pragma warning disable CS8981 // the name is the design's

/// <summary>When enabled, clicks its own button half a second later (scaled time).</summary>
public sealed class buttonclicker : Behaviour
{
    protected override void OnEnable() => Invoke(ClickIt, 0.5f);

    private void ClickIt() => GetComponent<Button>()?.Click();
}
