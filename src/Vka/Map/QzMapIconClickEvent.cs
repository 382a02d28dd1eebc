namespace Vka.Map;

/// <summary>Raised when an event marker is pressed; listeners are bound by the scene builder.</summary>
public sealed class QzMapIconClickEvent
{
    private event Action? Listeners;

    public void AddListener(Action listener) => Listeners += listener;

    public void RemoveListener(Action listener) => Listeners -= listener;

    public void Invoke() => Listeners?.Invoke();
}
