using System.Numerics;
using Engine.Audio;
using Engine.Core;
using Engine.UI;
using Vka.Model;
using Vka.Session;

namespace Vka.Map;

/// <summary>
/// The panel of the actions running at a place: one line per action type in order of first use,
/// whatever the number of actions of that type, with a radio sound when one starts.
/// </summary>
public sealed class QzLoadingPanelMarker : QzMapEvent
{
    /// <summary>Board pixels of one line of the panel and its margin.</summary>
    public const float LineHeight = 26, Margin = 8;

    public MapPoint? point;
    /// <summary>Running actions by type, in order of first use.</summary>
    public OrderedDictionary<ActionType, int>? actionList;
    public Label? loadingActionText;
    /// <summary>The panel's back, sized to the lines.</summary>
    public RectTransform? background;
    public List<QzLoadingPanelMakerSound> sounds = new();
    public AudioSource? actionSound;

    /// <summary>The source the sound is drawn from; the looks source when not set.</summary>
    public IRandomSource? Random { get; set; }

    public void AddAction(ActionType action)
    {
        actionList ??= new OrderedDictionary<ActionType, int>();
        actionList[action] = actionList.TryGetValue(action, out int n) ? n + 1 : 1;
        Rebuild();
        PlayActionSound(action);
    }

    /// <summary>
    /// Ends one running action: false when it is not on the panel; true, changing nothing, when it
    /// is the panel's last (the map then destroys the panel); otherwise false once counted off.
    /// </summary>
    public bool RemoveAction(ActionType action)
    {
        if (actionList == null || !actionList.TryGetValue(action, out int n)) return false;
        if (actionList.Count == 1 && n < 2) return true;
        if (n <= 1) actionList.Remove(action);
        else actionList[action] = n - 1;
        Rebuild();
        actionSound?.Stop();
        return false;
    }

    /// <summary>The presented names in order, a line break after each non-empty one but the last.</summary>
    public string ResolveCurrentString()
    {
        if (actionList == null) return "";
        var text = new System.Text.StringBuilder();
        int i = 0;
        foreach (var action in actionList.Keys)
        {
            string name = ResolveActionPresentedName(action);
            text.Append(name);
            if (++i < actionList.Count && name.Length > 0) text.Append('\n');
        }
        return text.ToString();
    }

    public static string ResolveActionPresentedName(ActionType action) => action switch
    {
        ActionType.TAP => QzLoc.L("TAP"),
        ActionType.ARREST => QzLoc.L("ARREST"),
        ActionType.SEND_SWAT or ActionType.DRONE => QzLoc.L("KILL"),
        ActionType.HACKING => QzLoc.L("HACKING"),
        ActionType.INTERROGATE => QzLoc.L("INTERROGATE"),
        _ => "",
    };

    /// <summary>A clip of the action's first sound entry, drawn uniformly; none without an entry.</summary>
    public void PlayActionSound(ActionType action)
    {
        var entry = sounds.FirstOrDefault(s => s.actionType == action);
        if (entry == null || entry.audioClips.Count == 0 || actionSound == null) return;
        actionSound.Clip = entry.audioClips[(Random ?? GameRandom.Looks).Range(0, entry.audioClips.Count)];
        actionSound.Play();
    }

    private void Rebuild()
    {
        string text = ResolveCurrentString();
        if (loadingActionText != null) loadingActionText.Text = text;
        if (background == null) return;
        int lines = text.Length == 0 ? 1 : text.Count(c => c == '\n') + 1;
        background.SizeDelta = new Vector2(background.SizeDelta.X, lines * LineHeight + 2 * Margin);
    }
}
