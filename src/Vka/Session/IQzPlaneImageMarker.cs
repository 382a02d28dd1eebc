using System.Numerics;

namespace Vka.Session;

/// <summary>A plane on the world map.</summary>
public interface IQzPlaneImageMarker
{
    void Flight(Vector3 start, Vector3 end, float arcElevation, float duration, float scale);
    void MarkImportantFlight();
    void Remove();
    bool IsImportant();
}
