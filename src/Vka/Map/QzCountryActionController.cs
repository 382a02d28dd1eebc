using Engine.Core;

namespace Vka.Map;

/// <summary>The location header of the event window.</summary>
public partial class QzCountryActionController : Behaviour
{
}
