using Engine.Rendering;

namespace Vka.Shell.Tutorial;

/// <summary>One step of the step-by-step tutorial.</summary>
public sealed class QzTutorialItem
{
    /// <summary>Show the hint pop-up for this step.</summary>
    public bool showHint;
    /// <summary>Hint title and text, translated when shown.</summary>
    public string title = "", desc = "";
    public Sprite? sprite;
    /// <summary>What the scene does when the step runs.</summary>
    public Action? method;
    /// <summary>Seconds of scaled game time before the next step runs.</summary>
    public float pauseAfterItem = 0.5f;
    /// <summary>The step is left only by <see cref="Tag"/>.</summary>
    public bool waitForTag;
    public string Tag = "";
    /// <summary>Editor note, not used.</summary>
    public string comment = "";
    /// <summary>Still to be run; cleared when it runs.</summary>
    public bool active = true;
    public float image_width = 900;
}
