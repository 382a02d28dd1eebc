namespace Vka.Session;

/// <summary>A side panel with a countdown bar (future event, cell summary) whose button the presenter answers.</summary>
public interface IQzSpecialEventPanel
{
    /// <summary>Seconds the bar takes to fill before the panel hides itself.</summary>
    float eventDuration { get; set; }

    void Show();

    void Hide();
}
