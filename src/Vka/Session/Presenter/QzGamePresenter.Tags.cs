using System.Numerics;
using Engine.Core;
using Vka.Model;

namespace Vka.Session;

// The floating tag beside a marker; without a tag nothing happens.
public sealed partial class QzGamePresenter
{
    /// <summary>The tag shows the event's short name and description in the skin of its priority.</summary>
    public void ShowTag(long eventId)
    {
        if (FloatingTag() is not { } tag) return;
        var e = repository?.GetEventById(eventId, 0);
        if (e == null)
        {
            DevLog.Warning($"[Session] no event {eventId}; no tag shown");
            return;
        }
        tag.ShowTag(TagTypeExtension.ResolveBasedOnPriority(e.priority), QzLoc.L(e.shortName), QzLoc.L(e.shortDescription));
    }

    public void HideTag() => FloatingTag()?.HideTag();

    public void UpdateTagPosition(Vector3 screenPos, Quaternion rotation) => FloatingTag()?.UpdateTagPosition(screenPos, rotation);

    /// <summary>The tag back at its last position (its delayed show uses this).</summary>
    public void UpdateTagPosition() => FloatingTag()?.UpdateTagPosition();

    private IQzFloatingTag? FloatingTag()
    {
        if (tagToShow == null) return null;
        if (tagToShow is IQzFloatingTag tag) return tag;
        Placeholder.Called(tagToShow, "floating tag");
        return null;
    }
}
