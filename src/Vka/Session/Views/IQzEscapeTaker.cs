namespace Vka.Session;

/// <summary>A view that answers Escape itself while it shows something (before the pause menu opens).</summary>
public interface IQzEscapeTaker
{
    /// <summary>Acts on Escape; false when it had nothing open and left the key alone.</summary>
    bool TakeEscape();
}
