using Engine.Core;
using Vka.Session;

namespace Vka.Panels.History;

/// <summary>The intercepted-call panel; a stand-in until the panel exists.</summary>
public partial class QzCallPanelController : Behaviour
{
    public virtual void Init(long eventId) => Placeholder.Called(this, $"Init({eventId})");

    public virtual void Show() => Placeholder.Called(this, "Show()");
}
