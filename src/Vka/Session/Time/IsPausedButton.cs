using Engine.Core;
using Engine.UI;

namespace Vka.Session.Time;

/// <summary>On the play and on the pause button of the top bar: each shows only when it can act.</summary>
public sealed class IsPausedButton : Behaviour
{
    /// <summary>The button's image, taken from its own object when it starts.</summary>
    public Image? abc;
    public Label? text;
    /// <summary>True on the pause button, false on the play button.</summary>
    public bool IsPauseButton = true;

    protected override void Awake() => Application.RunInBackground = false;

    protected override void Start()
    {
        Application.RunInBackground = false;
        abc = GetComponent<Image>();
    }

    protected override void Update()
    {
        bool paused = GameTime.TimeScale == 0;
        Preferences.SetInt(QzTimeController.PausePreference, paused ? 1 : 0);
        bool show = IsPauseButton ? !paused : paused;
        if (abc != null) abc.Enabled = show;
        if (text != null) text.Enabled = show;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) GameTime.TimeScale = 0;
    }
}
