namespace Vka.Map;

/// <summary>An event marker on a map.</summary>
public partial class QzMapActionEvent : QzMapEvent
{
}
