namespace Vka.Session.Voice;

/// <summary>A tagged segment of the operator recording, in seconds.</summary>
public readonly record struct QzSoundTag(float start, float stop, QzSoundTagType tag);
