namespace Vka.Map;

/// <summary>A parameterless event raised on a release.</summary>
public sealed class MouseUpEvent
{
    private event Action? Listeners;

    public void AddListener(Action listener) => Listeners += listener;

    public void Invoke() => Listeners?.Invoke();
}
