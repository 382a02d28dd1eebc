using Engine.Core;

namespace Vka.Map;

/// <summary>A floating tag: a small panel of the screen canvas that follows a marker.</summary>
public partial class QzFloatingTagController : Behaviour
{
}
