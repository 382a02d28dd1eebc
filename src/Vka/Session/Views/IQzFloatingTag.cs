using System.Numerics;
using Vka.Model;

namespace Vka.Session;

/// <summary>The floating tag the presenter owns: a header and a description beside a marker.</summary>
public interface IQzFloatingTag
{
    void ShowTag(TagType type, string header, string description);

    void HideTag();

    /// <summary>Records the screen position (pixels, y down) and moves there unless the tag is animating.</summary>
    void UpdateTagPosition(Vector3 screenPos, Quaternion rotation);

    /// <summary>Moves to the last recorded position, unrotated.</summary>
    void UpdateTagPosition();
}
