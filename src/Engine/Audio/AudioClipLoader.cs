using Engine.Core;

namespace Engine.Audio;

/// <summary>Lets <c>Resources.Load&lt;AudioClip&gt;("Calls/name")</c> find .wav and .ogg files.</summary>
public static class AudioClipLoader
{
    public static void Register(ResourceStore store) =>
        store.RegisterLoader(AudioDecoder.Extensions, (full, _) => AudioDecoder.Decode(full));
}
