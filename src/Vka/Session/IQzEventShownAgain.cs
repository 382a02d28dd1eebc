namespace Vka.Session;

/// <summary>An event window told that the presenter shows an event in it while it is open, without opening it again.</summary>
public interface IQzEventShownAgain
{
    void ShownAgain();
}
