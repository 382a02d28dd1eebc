using Engine.Audio;
using Engine.Core;

namespace Vka.Session.Voice;

/// <summary>Builds the operator voice of the game scene on the packaged operator recording.</summary>
public static class OperatorVoiceView
{
    /// <summary>The recording and its tag file share this content path.</summary>
    public const string RecordingPath = "Audio/operator";

    public static QzActionVoices Build(SceneObject? parent = null) => AddTo(new SceneObject("OperatorVoice", parent));

    /// <summary>The operator voice on an object of its own source (a result picture carries one).</summary>
    public static QzActionVoices AddTo(SceneObject o)
    {
        o.AddComponent<AudioSource>();
        var voices = o.AddComponent<QzActionVoices>();
        voices.voiceClip = Resources.Load<AudioClip>(RecordingPath);
        voices.voiceTags = Resources.Load<TextAsset>(RecordingPath);
        return voices;
    }
}
