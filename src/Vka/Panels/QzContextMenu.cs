using Engine.Core;

namespace Vka.Panels;

/// <summary>The action menu at a person marker of the map.</summary>
public partial class QzContextMenu : Behaviour
{
}
