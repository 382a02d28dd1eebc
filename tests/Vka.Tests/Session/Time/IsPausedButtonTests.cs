/*
 * Checks that the pause button shows while game time runs and the play button while it stands
 * still. The component works this out from GameTime.TimeScale on a host step, without a click or a
 * controller.
 */
using Engine.Core;
using Engine.UI;
using Vka.Session.Time;

namespace Vka.Tests.Session.Time;

public sealed class IsPausedButtonTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1f, true, false, 0)]
    [InlineData(0f, false, true, 1)]
    [InlineData(2f, true, false, 0)]
    public void EachButtonShowsOnlyWhenItCanAct(float scale, bool pauseShown, bool playShown, int preference)
    {
        var canvas = Ui.CreateCanvas();
        var pause = Make(canvas, "Pause", true);
        var play = Make(canvas, "Play", false);
        // The first step lets the new components start; the speed is changed afterwards, so the
        // second step shows them reacting.
        host.Step();
        GameTime.TimeScale = scale;
        host.Step();

        Assert.Equal((pauseShown, playShown), (pause.abc!.Enabled, play.abc!.Enabled));
        Assert.Equal(pauseShown, pause.text!.Enabled);
        Assert.Equal(preference, Preferences.GetInt(QzTimeController.PausePreference));
        Assert.False(Application.RunInBackground);
    }

    private static IsPausedButton Make(Canvas canvas, string name, bool isPause)
    {
        var button = Ui.Button(canvas.SceneObject, name, name);
        var b = button.SceneObject.AddComponent<IsPausedButton>();
        b.IsPauseButton = isPause;
        // Label and button kind are set by hand, while abc is left for the component to fill.
        b.text = button.SceneObject.Find("Text")!.GetComponent<Label>();
        return b;
    }
}
