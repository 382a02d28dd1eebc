using Vka.Session;

namespace Vka.Panels.Alerts;

/// <summary>A pop-up of the alert controller: its accept and cancel buttons.</summary>
public interface IQzPopUp : IQzWindow
{
    void OnAcceptClicked();
    void OnCancelClicked();
}

/// <summary>The resource pop-up as its rows see it: one more or one fewer of an action (by data code).</summary>
public interface IQzResourcePopUpController
{
    void Add(string actionCode);
    void Remove(string actionCode);
}
