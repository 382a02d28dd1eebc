using Engine.Core;

namespace Vka.Shell.Widgets.Gannet;

/// <summary>A web-link button; the game opens no browser, so the address goes to the developer log.</summary>
public sealed class ButtonOpenURL : Behaviour
{
    public string url = "";

    public void OpenUrl() => Application.OpenUrl(url);
}
