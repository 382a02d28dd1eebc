using Engine.Core;
using Engine.Rendering;

namespace WorldMapBench;

/// <summary>A window at a fixed size with no frame-rate cap, so a frame takes as long as its work.</summary>
public sealed class MapHost : EngineHost
{
    public MapHost(int width, int height, string dataFolder)
        : base(new RaylibBackend(width, height, "World map", 0), new RealClock(),
            new HostOptions { DataFolder = dataFolder, LogToFile = false }, true)
    {
    }

    /// <summary>Runs one frame and saves it as a PNG.</summary>
    public void RunFrameWithScreenshot(string path)
    {
        PendingScreenshot = path;
        RunFrame();
    }
}
