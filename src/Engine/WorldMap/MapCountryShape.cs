using System.Numerics;

namespace Engine.WorldMap;

/// <summary>A country of the baked map: index, ISO code, English name, label point and regions.</summary>
public sealed class MapCountryShape
{
    public MapCountryShape(int index, string code, string name, Vector2 labelPosition, IReadOnlyList<MapRegion> regions)
    {
        Index = index;
        Code = code;
        Name = name;
        LabelPosition = labelPosition;
        Regions = regions;
        Bounds = MapRect.Union(regions.Select(r => r.Bounds));
    }

    public int Index { get; }
    public string Code { get; }
    public string Name { get; }
    /// <summary>A point inside the largest region, where the name is written.</summary>
    public Vector2 LabelPosition { get; }
    public IReadOnlyList<MapRegion> Regions { get; }
    public MapRect Bounds { get; }

    /// <summary>The region containing p, or -1.</summary>
    public int RegionAt(Vector2 p)
    {
        if (!Bounds.Contains(p)) return -1;
        for (int i = 0; i < Regions.Count; i++)
            if (Regions[i].Contains(p)) return i;
        return -1;
    }
}
