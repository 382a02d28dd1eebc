namespace Engine.Rendering;

/// <summary>A backend whose window can change its size: the monitor's size and setting the window's.</summary>
public interface IScreenModes
{
    /// <summary>The size in pixels of the monitor the window is on.</summary>
    (int Width, int Height) MonitorSize { get; }

    void SetWindowSize(int width, int height);
}
