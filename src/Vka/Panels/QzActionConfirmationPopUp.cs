using Engine.Core;

namespace Vka.Panels;

/// <summary>The map's confirmation pop-up for an action on a person.</summary>
public partial class QzActionConfirmationPopUp : Behaviour
{
}
