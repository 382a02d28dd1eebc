using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Bench;

/// <summary>
/// One headless frame of a busy screen: a scroll view of coloured log lines, a grid of labelled
/// cells and buttons, with the pointer moving over them (layout, hit testing, text layout, draw calls).
/// Nothing is rasterised here: what windows cost in a real window is measured by the world-map
/// benchmark's "--scenarios" (thirty windows, alone and over the map).
/// </summary>
[MemoryDiagnoser]
public class UiFrameBench
{
    private HeadlessHost host = null!;
    private int frame;

    [Params(50, 400)]
    public int Lines { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        var root = Ui.CreateCanvas().SceneObject;
        var sv = ScrollView.Create(root, "Log").At(20, 20, 900, 1000);
        var v = sv.Content!.SceneObject.AddComponent<VerticalLayout>();
        v.ControlChildWidth = v.ControlChildHeight = true;
        sv.Content.SceneObject.AddComponent<ContentSizeFitter>();
        for (int i = 0; i < Lines; i++)
            Ui.Label(sv.Content.SceneObject, "L" + i, $"<color=#8899AA>{i:000}</color> report from <color=#FFC060>Kraków</color>, agents on the way", 24);
        sv.ScrollToBottom();
        var grid = Ui.Create("Grid", root).PlaceTopLeft(960, 20, 940, 1000);
        var g = grid.SceneObject.AddComponent<GridLayout>();
        g.CellSize = new Vector2(180, 90);
        g.Spacing = new Vector2(8, 8);
        for (int i = 0; i < 40; i++) Ui.Button(grid.SceneObject, "B" + i, "Button " + i);
        host.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void Frame()
    {
        frame++;
        host.Input.SetPointer(new Vector2(960 + frame * 7 % 900, frame * 13 % 1000));
        host.Step();
    }
}
