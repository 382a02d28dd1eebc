using Vka.Session.Time;

namespace Vka.Session;

// Windows pause by owner through the operations of the Pause file.
public sealed partial class QzGamePresenter : IQzPauseOwners
{
}
