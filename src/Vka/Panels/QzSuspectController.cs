namespace Vka.Panels;

/// <summary>A person card of the case file.</summary>
public partial class QzSuspectController
{
}
