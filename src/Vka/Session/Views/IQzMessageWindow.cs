using Engine.Rendering;

namespace Vka.Session;

/// <summary>The internal message window: messages queue up and are shown one after another.</summary>
public interface IQzMessageWindow : IQzWindow
{
    void Init(string title, string text, Sprite? image);
}
