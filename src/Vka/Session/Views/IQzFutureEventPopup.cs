namespace Vka.Session;

/// <summary>The pop-up that warns of a future event with one of its warning animations.</summary>
public interface IQzFutureEventPopup
{
    void Show(string animationName, string desc);
}
