using Engine.Core;
using Vka.Model;
using Vka.Session;

namespace Vka.Map;

/// <summary>What both maps do with their table of event markers (event id to its markers).</summary>
public static class QzEventMarkers
{
    /// <summary>The presenter opens the event; its markers look opened and their groups update their glow.</summary>
    public static void Open(Dictionary<long, List<QzMapActionEvent>> markers, IQzMainPresenter? presenter, long eventId, float timeLeft,
        Func<MapPoint, QzGroupActionEvent?> groupAt)
    {
        presenter?.LoadDataForEvent(eventId, timeLeft);
        if (!markers.TryGetValue(eventId, out var list)) return;
        foreach (var marker in list)
        {
            if (!Component.IsAlive(marker) || marker.SceneObject.IsPendingDestroy) continue;
            marker.OnClicked();
            if (marker.point != null) groupAt(marker.point)?.UpdateGlow();
        }
    }

    /// <summary>Shows or hides every marker.</summary>
    public static void SetActive(Dictionary<long, List<QzMapActionEvent>> markers, bool active)
    {
        foreach (var list in markers.Values)
            foreach (var m in list)
                if (Component.IsAlive(m)) m.SceneObject.SetActive(active);
    }
}
