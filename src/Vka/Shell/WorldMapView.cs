using Engine.Core;
using Vka.Shell.Placeholders;

namespace Vka.Shell;

/// <summary>The engine's world map under the world-map view of the game scene.</summary>
public static class WorldMapView
{
    public static WorldMapViewPlaceholder Build()
    {
        var view = new SceneObject("WorldMapView").AddComponent<WorldMapViewPlaceholder>();
        view.worldMap = new SceneObject("WorldMap", view.SceneObject).AddComponent<Engine.WorldMap.WorldMap>();
        return view;
    }
}
