using Engine.Audio;
using Vka.Model;

namespace Vka.Map;

/// <summary>The radio sounds of one action type on the running-action panel.</summary>
public sealed class QzLoadingPanelMakerSound
{
    public List<AudioClip?> audioClips = new();
    public ActionType actionType;
}
