using System.Globalization;
using Engine.Core;
using Engine.Rendering;
using Vka.Model;
using Vka.Session;

namespace Vka.Map;

/// <summary>
/// The marker art, drawn by tools/ui-art into one texture (Content/Markers/atlas.png, with its
/// regions in atlas_regions.txt) so that all markers draw in one batch: backgrounds and icons by
/// event type, rings, glow, dot, group button.
/// </summary>
public static class QzMapArt
{
    public const string AtlasPath = "Markers/atlas", RegionsPath = "Markers/atlas_regions";
    /// <summary>The image markers' texture (action pictures, portrait frames, planes, tag icons).</summary>
    public const string ImagesPath = "Markers/images", ImageRegionsPath = "Markers/images_regions";

    /// <summary>The picture of that name, a region of the atlas; null (with a developer-log line) when it is missing.</summary>
    public static Sprite? Load(string name, string atlasPath = AtlasPath, string regionsPath = RegionsPath)
    {
        var atlas = Sprite.Load(atlasPath);
        var regions = Resources.Load<TextAsset>(regionsPath);
        if (atlas == null || regions == null) return null;
        foreach (var line in regions.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var f = line.Split(' ');
            if (f.Length != 5 || f[0] != name) continue;
            var n = f.Skip(1).Select(v => float.Parse(v, CultureInfo.InvariantCulture)).ToArray();
            return atlas.Cut(new Rect(n[0], n[1], n[2], n[3]), name: name);
        }
        DevLog.Warning($"[Map] no picture '{name}' in the marker art");
        return null;
    }

    /// <summary>Event types with their own look: background colour and icon.</summary>
    public static readonly (EventType Type, string Background, string Icon)[] Looks =
    [
        (EventType.ATTACK, "red", "attack"),
        (EventType.IMPORTANT_CALL, "orange", "call"),
        (EventType.PHONE_CALL, "blue", "phone"),
        (EventType.E_MAIL, "teal", "mail"),
        (EventType.FLIGHT, "purple", "plane"),
        (EventType.OTHER, "grey", "other"),
        (EventType.FUTURE_EVENT, "grey", "future"),
        (EventType.RESOURCE_BONUS, "green", "bonus"),
        (EventType.ATTACK_PREVENTED, "green", "prevented"),
        (EventType.PERFECT_ANALYSIS, "yellow", "analysis"),
        (EventType.IMPORTANT_CONTACT, "orange", "contact"),
        (EventType.NEWS, "blue", "news"),
        (EventType.CATASTROPHE, "red", "explosives"),
        (EventType.SUSPECT_KILLED, "red", "gun"),
    ];

    /// <summary>Icon overrides chosen by the presenter.</summary>
    public static readonly (QzMapIconType Type, string Icon)[] Overrides =
    [
        (QzMapIconType.ICON_DEPARTURE, "departure"),
        (QzMapIconType.ICON_ARRIVAL, "arrival"),
        (QzMapIconType.ICON_DRUGS, "drugs"),
        (QzMapIconType.ICON_EXPLOSIVES, "explosives"),
        (QzMapIconType.ICON_GUN, "gun"),
        (QzMapIconType.ICON_HACKING, "hacking"),
        (QzMapIconType.ICON_MONEY, "money"),
        (QzMapIconType.ICON_INFO, "info"),
        (QzMapIconType.ICON_PREVENTED_ATTACK, "prevented"),
        (QzMapIconType.ICON_PERFECT_ANALYSIS, "analysis"),
        (QzMapIconType.ICON_HACKING_RESULT, "hacking_result"),
    ];
}
