using System.Globalization;
using System.Numerics;
using Engine.Core;

namespace Vka.Map;

/// <summary>Fits the map's width to the screen's shape; applied again whenever the window is resized.</summary>
public sealed class QzMapAspectRatio : Behaviour
{
    public const float MapHeightUnits = 9;

    public SceneObject? WorldMap;
    public float scale = 1;

    private (int, int) lastSize;

    /// <summary>The map width for an aspect (width / height), or null below 1.65 (the width is left as it is).</summary>
    public static float? WidthFor(float aspect) => aspect switch
    {
        < 1.65f => null,
        < 1.8f => 16,
        < 2.0f => 17,
        < 2.1f => 18,
        < 2.2f => 19,
        _ => 22,
    };

    protected override void Start() => Apply();

    protected override void Update()
    {
        if ((Application.ScreenWidth, Application.ScreenHeight) != lastSize) Apply();
    }

    public void Apply()
    {
        lastSize = (Application.ScreenWidth, Application.ScreenHeight);
        if (WorldMap == null || lastSize.Item2 <= 0) return;
        float aspect = lastSize.Item1 / (float)lastSize.Item2;
        DevLog.Info("[Map] aspect " + aspect.ToString("0.###", CultureInfo.InvariantCulture));
        if (WidthFor(aspect) is not float w) return;
        WorldMap.LocalScale = new Vector3(w * scale, MapHeightUnits * scale, WorldMap.LocalScale.Z);
    }
}
