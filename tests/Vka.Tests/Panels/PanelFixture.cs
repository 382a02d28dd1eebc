using Engine.Core;
using Engine.Localization;
using Engine.UI;
using Vka.Panels.Confirmation;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Panels;

/// <summary>What the list window tests stand on: a headless host in English at speed 1, the presenter's fake with its log, a canvas and the confirmation dialog.</summary>
public sealed class PanelFixture : IDisposable
{
    public PanelFixture()
    {
        LocalizationManager.SetLanguage("en");
        GameTime.TimeScale = 1;
        Presenter = new SceneObject("presenter").AddComponent<FakePresenter>();
        Presenter.Log = Log;
        Presenter.Rec.Answer("IsActionAvailable", true);
        Canvas = Ui.CreateCanvas("Windows").SceneObject;
        Dialog = QzConfimrationWindow.Build(Canvas);
    }

    public HeadlessHost Host { get; } = new();
    public CallLog Log { get; } = new();
    public FakePresenter Presenter { get; }
    public SceneObject Canvas { get; }
    public QzConfimrationWindow Dialog { get; }

    public void Dispose()
    {
        GameTime.TimeScale = 1;
        Host.Dispose();
    }
}
