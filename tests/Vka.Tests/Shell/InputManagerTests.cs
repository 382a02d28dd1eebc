/*
 * Checks that each shortcut key of QzInputManager clicks the button assigned to it. The
 * constructor puts the manager and eight buttons on one canvas, and every button adds its own name
 * to the shared list pressed, so after a key press the list tells which buttons were clicked and
 * how often.
 */
using Engine.Core;
using Engine.Input;
using Engine.UI;
using Vka.Session.Time;

namespace Vka.Tests.Shell;

public sealed class InputManagerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> pressed = new();
    private readonly QzInputManager keys;

    public InputManagerTests()
    {
        var canvas = Ui.CreateCanvas();
        keys = canvas.SceneObject.AddComponent<QzInputManager>();
        keys.CaseFileButon = Button(canvas, "case file");
        keys.UpgradeSystemButton = Button(canvas, "upgrades");
        keys.GlobalResourcesButton = Button(canvas, "global resources");
        keys.ShowOnMapButton = Button(canvas, "show on map");
        keys.MapColorButton = Button(canvas, "map colour");
        keys.ResourcesButton = Button(canvas, "resources");
        keys.DangerButton = Button(canvas, "danger");
        keys.ReputationButton = Button(canvas, "reputation");
        host.Step();
    }

    public void Dispose() => host.Dispose();

    private Button Button(Canvas canvas, string name)
    {
        var b = Ui.Button(canvas.SceneObject, name, name);
        b.Clicked += () => pressed.Add(name);
        return b;
    }

    [Theory]
    [InlineData(Key.Q, "case file")]
    [InlineData(Key.W, "upgrades")]
    [InlineData(Key.E, "global resources")]
    [InlineData(Key.A, "show on map")]
    [InlineData(Key.S, "map colour")]
    [InlineData(Key.D1, "resources")]
    [InlineData(Key.D2, "danger")]
    [InlineData(Key.D3, "reputation")]
    public void AKeyPressClicksItsButtonOnceWhileHeld(Key key, string button)
    {
        // The key is held for ten frames and one more frame follows the release: clicking on each
        // frame would leave ten names, and clicking again on release two.
        host.Input.SetKey(key, true);
        host.RunFrames(10);
        host.Input.SetKey(key, false);
        host.Step();
        Assert.Equal([button], pressed);
    }
}
