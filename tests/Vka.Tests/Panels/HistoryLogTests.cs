/*
 * Checks the rows of the history log: their text and colour, what a click on them opens, and what
 * Reset leaves behind. The constructor assembles a QzHistoryLogWindow by hand with a hidden row
 * template, one coloured event type and two recording panels. Tests add rows with Init or
 * InitLocation, fetch the newest through Row, click it and compare the calls. Both panels write to
 * one shared list, so the order between them is checked as well.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Panels.Dialog;
using Vka.Panels.Calls;
using Vka.Model;
using Vka.Panels.History;

namespace Vka.Tests.Panels;

public sealed class HistoryLogTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly QzHistoryLogWindow window;
    private readonly List<string> calls = new();

    private sealed class CallPanel : QzCallPanelController
    {
        /// <summary>
        /// Nullable because AddComponent creates the panel before the test can hand over the list;
        /// it must be set before the first click.
        /// </summary>
        public List<string>? Calls;
        public override void Init(long eventId) => Calls!.Add($"call Init({eventId})");
        public override void Show() => Calls!.Add("call Show()");
    }

    private sealed class Dialog : QzDialogController
    {
        public List<string>? Calls;
        public override void Show(long eventId) => Calls!.Add($"dialog Show({eventId})");
    }

    public HistoryLogTests()
    {
        var canvas = Ui.CreateCanvas();
        window = canvas.SceneObject.AddComponent<QzHistoryLogWindow>();
        var template = Ui.Label(canvas.SceneObject, "Row", "");
        template.SceneObject.SetParent(canvas.SceneObject);
        var item = template.SceneObject.AddComponent<QzLogItem>();
        item.label = template;
        // An inactive template is passed over by Row, which searches active objects.
        template.SceneObject.SetActive(false);
        window.rowTemplate = item;
        window.eventTypes.Add(EventType.PHONE_CALL);
        // Types and colours are matched by position, so an entry in one list needs its partner at
        // the same index in the other.
        window.colors.Add(Color.Green);
        window.locationColor = Color.Yellow;
        var panel = new SceneObject("CallPanel").AddComponent<CallPanel>();
        panel.Calls = calls;
        panel.SceneObject.SetActive(false);
        window.callPanelController = panel;
        var dialog = new SceneObject("Dialog").AddComponent<Dialog>();
        dialog.Calls = calls;
        dialog.SceneObject.SetActive(false);
        window.dialogController = dialog;
        host.Step();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Relies on a new row coming last among the window's children, so call it right after adding
    /// the row that is meant.
    /// </summary>
    private QzLogItem Row() => window.SceneObject.GetComponentsInChildren<QzLogItem>(false).Last();

    /// <summary>
    /// An important call opens the call panel whether or not its text holds a dialog. A phone call
    /// opens the dialog window if "#DIALOG" is present, and otherwise a click does nothing.
    /// </summary>
    [Theory]
    [InlineData(EventType.IMPORTANT_CALL, "A recorded call", "call Init(7)|call Show()")]
    [InlineData(EventType.IMPORTANT_CALL, "A call#DIALOG one|two", "call Init(7)|call Show()")]
    [InlineData(EventType.PHONE_CALL, "A talk#DIALOG one|two", "dialog Show(7)")]
    [InlineData(EventType.PHONE_CALL, "Nothing to open", "")]
    public void AnEventRowOpensWhatItHolds(EventType type, string description, string opened)
    {
        window.Init(7, type, description);
        Row().OnClick();
        Assert.Equal(opened, string.Join("|", calls));
    }

    [Theory]
    [InlineData("Berlin", "")]
    [InlineData("Berlin#DIALOG hello", "dialog Show(3)")]
    public void ALocationRowOpensOnlyAConversation(string description, string opened)
    {
        window.InitLocation(3, description);
        Row().OnClick();
        Assert.Equal(opened, string.Join("|", calls));
    }

    [Fact]
    public void RowsShowTheTextBeforeTheDialogInTheirTypesColour()
    {
        window.Init(1, EventType.PHONE_CALL, "Call to Paris#DIALOG a|b");
        var call = Row();
        window.Init(2, EventType.ATTACK, "Attack");
        var attack = Row();
        window.InitLocation(3, "Berlin");

        Assert.Equal(("Call to Paris", Color.Green), (call.label!.Text, call.label.Color));
        Assert.True(call.containsDialog);
        // ATTACK has no entry in the type list, so its row stays white.
        Assert.Equal(Color.White, attack.label!.Color);
        Assert.Equal(Color.Yellow, Row().label!.Color);
    }

    [Fact]
    public void ResetDestroysEveryRowButTheTemplate()
    {
        window.Init(1, EventType.PHONE_CALL, "one");
        window.InitLocation(2, "two");
        window.Reset();
        host.Step();
        // Inactive objects are included here, so the hidden template is found and a row that was
        // hidden instead of destroyed would fail the test.
        Assert.Equal([window.rowTemplate!], window.SceneObject.GetComponentsInChildren<QzLogItem>(true));
    }
}
