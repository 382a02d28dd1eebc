using Engine.Core;
using Vka.Session;

namespace Vka.Panels.History;

/// <summary>The conversation window; a stand-in until the window exists.</summary>
public partial class QzDialogController : Behaviour
{
    public virtual void Show(long eventId) => Placeholder.Called(this, $"Show({eventId})");
}
