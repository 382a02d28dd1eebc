namespace Vka.Session;

/// <summary>The main screen's button of an important call, shown when the call comes in.</summary>
public interface IQzCallButton : IQzWindow
{
    void Init(long eventId, long suspect1Id, long suspect2Id);
    void Show();
}
