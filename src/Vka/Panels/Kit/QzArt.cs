using Engine.Audio;
using Engine.Core;
using Engine.Rendering;
using Vka.Model;

namespace Vka.Panels.Kit;

/// <summary>
/// The panels' pictures and sounds in Content/UI (drawn by tools/ui-art). A missing file gives
/// null and one developer-log line; widgets then draw flat colours.
/// </summary>
public static class QzArt
{
    public const string Folder = "UI/";

    /// <summary>Nine-slice window background (border 24).</summary>
    public static Sprite? Window => Sliced("window", 24);
    /// <summary>Nine-slice button face (border 14).</summary>
    public static Sprite? Button => Sliced("button", 14);
    public static Sprite? Close => Load("close");
    public static Sprite? LowDangerFrame => Load("frame_low");
    public static Sprite? MidDangerFrame => Load("frame_mid");
    public static Sprite? HighDangerFrame => Load("frame_high");
    public static Sprite? Killed => Load("killed");
    public static Sprite? Arrested => Load("arrested");
    public static Sprite? Infinity => Load("infinity");
    public static Sprite? Loading => Load("loading");
    /// <summary>An entry of the action menu at a person marker, and its greyed look.</summary>
    public static Sprite? MenuEntry => Load("menu_entry");
    public static Sprite? MenuEntryOff => Load("menu_entry_off");

    /// <summary>The icon of an action ("icon_tap", ...; GEO and GRAPH too); null for one without an icon.</summary>
    public static Sprite? Icon(ActionType action) => IconName(action) is { } name ? Load(name) : null;

    /// <summary>The file name of an action's icon, or null.</summary>
    public static string? IconName(ActionType action) => action switch
    {
        ActionType.TAP => "icon_tap",
        ActionType.ARREST => "icon_arrest",
        ActionType.SEND_SWAT => "icon_swat",
        ActionType.DRONE => "icon_drone",
        ActionType.HACKING => "icon_hacking",
        ActionType.INTERROGATE => "icon_interrogate",
        ActionType.CASE_FILE => "icon_casefile",
        ActionType.ANALYSE => "icon_analyse",
        ActionType.GEO => "icon_geo",
        ActionType.GRAPH => "icon_graph",
        _ => null,
    };

    /// <summary>The sound of a window opening.</summary>
    public static AudioClip? OpenSound => Sound("open");
    /// <summary>The sound of a button press.</summary>
    public static AudioClip? ClickSound => Sound("click");
    /// <summary>The sound of a card or pop-up appearing.</summary>
    public static AudioClip? AppearSound => Sound("appear");

    public static Sprite? Load(string name)
    {
        var s = Sprite.Load(Folder + name);
        if (s == null) DevLog.Warning($"[Panels] no picture {Folder}{name}");
        return s;
    }

    private static Sprite? Sliced(string name, float border) => Load(name)?.WithBorder(Insets.All(border));

    private static AudioClip? Sound(string name)
    {
        var clip = Resources.Load<AudioClip>(Folder + name);
        if (clip == null) DevLog.Warning($"[Panels] no sound {Folder}{name}");
        return clip;
    }
}
