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

    /// <summary>A small checked picture, written to the data folder and loaded as a texture.</summary>
    public TextureHandle Checker()
    {
        string path = Path.Combine(Context.Data.Root, "checker.png");
        var image = Raylib_cs.Raylib.GenImageChecked(16, 16, 4, 4, Raylib_cs.Color.White, Raylib_cs.Color.Blank);
        Raylib_cs.Raylib.ExportImage(image, path);
        Raylib_cs.Raylib.UnloadImage(image);
        return Backend.LoadTexture(path);
    }

    /// <summary>Runs one frame and saves it as a PNG.</summary>
    public void RunFrameWithScreenshot(string path)
    {
        PendingScreenshot = path;
        RunFrame();
    }
}
