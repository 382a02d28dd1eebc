using Engine.Core;

namespace Engine.Audio;

/// <summary>
/// Plays one clip: play from the current position, loop, pause, seek, pitch, volume, mute,
/// a scheduled stop on the audio clock, and an optional mixer bus. Audio ignores the time
/// scale. In a host without sound the position still advances with real time.
/// </summary>
public sealed partial class AudioSource : Behaviour
{
    private AudioClip? clip;
    private double position;
    private float volume = 1f;
    private float pitch = 1f;
    private long scheduledEndFrame = long.MaxValue;

    private static AudioSystem Output => AudioSystem.Current;

    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(clip, value)) return;
            Stop();
            clip = value;
        }
    }

    /// <summary>0..1.</summary>
    public float Volume { get => volume; set => volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : volume; }
    /// <summary>Playback speed, 0..3 (changes the tone as well).</summary>
    public float Pitch { get => pitch; set => pitch = float.IsFinite(value) ? Math.Clamp(value, 0f, 3f) : pitch; }
    /// <summary>Silences the output; the position goes on advancing.</summary>
    public bool Mute { get; set; }
    public bool Loop { get; set; }
    /// <summary>The bus the source plays through; null: straight to the output.</summary>
    public AudioMixer? OutputMixer { get; set; }

    /// <summary>Playing and not paused.</summary>
    public bool IsPlaying => Playing && !Paused;
    internal bool Playing { get; private set; }
    public bool Paused { get; private set; }

    /// <summary>The position in seconds; setting it seeks (clamped to the clip).</summary>
    public float Time
    {
        get
        {
            Sync();
            return clip == null ? 0f : (float)(position / clip.SampleRate);
        }
        set
        {
            Sync();
            if (clip == null || !float.IsFinite(value)) return;
            position = Math.Clamp(value, 0.0, clip.Length) * clip.SampleRate;
        }
    }

    /// <summary>
    /// Plays from the current position (from the start once the clip has ended or was stopped).
    /// It clears a scheduled stop, so schedule one after calling Play.
    /// </summary>
    public void Play()
    {
        Sync();
        if (clip == null || !IsActiveAndEnabled)
        {
            DevLog.Warning($"[Audio] {SceneObject.Name}: cannot play {(clip == null ? "without a clip" : "while disabled")}");
            return;
        }
        if (position >= clip.Frames) position = 0;
        scheduledEndFrame = long.MaxValue;
        Playing = true;
        Paused = false;
        Output.Attach(this);
    }

    /// <summary>Stops and rewinds to the start.</summary>
    public void Stop()
    {
        Sync();
        Halt();
    }

    public void Pause()
    {
        Sync();
        if (Playing) Paused = true;
    }

    public void UnPause()
    {
        Sync();
        Paused = false;
    }

    /// <summary>Stops playback when the audio clock (<see cref="AudioSystem.DspTime"/>) reaches the given time.</summary>
    public void SetScheduledEndTime(double dspTime)
    {
        Sync();
        scheduledEndFrame = double.IsFinite(dspTime) ? (long)Math.Ceiling(dspTime * Output.SampleRate) : long.MaxValue;
    }

    protected override void Update() => Sync();

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => EngineContext.CurrentOrNull?.GetService<AudioSystem>().Detach(this);

    private static void Sync() => EngineContext.CurrentOrNull?.GetService<AudioSystem>().Sync();

    /// <summary>
    /// Adds this source's next frames to an interleaved stereo buffer whose first frame is the
    /// audio clock's frame firstFrame, and advances the position.
    /// </summary>
    internal void MixInto(Span<float> stereo, long firstFrame, int outputRate)
    {
        if (!IsPlaying || clip == null) return;
        int frames = stereo.Length / 2;
        double step = (double)clip.SampleRate / outputRate * pitch;
        float gain = Mute ? 0f : volume;
        bool mono = clip.Channels == 1;
        for (int i = 0; i < frames; i++)
        {
            if (firstFrame + i >= scheduledEndFrame)
            {
                Halt();
                return;
            }
            if (position >= clip.Frames)
            {
                if (!Loop || clip.Frames == 0)
                {
                    Halt();
                    return;
                }
                position %= clip.Frames;
            }
            float l = clip.SampleAt(position, 0);
            float r = mono ? l : clip.SampleAt(position, 1);
            stereo[2 * i] += l * gain;
            stereo[2 * i + 1] += r * gain;
            position += step;
        }
    }

    /// <summary>What <see cref="MixInto"/> does to the position and state, without the samples.</summary>
    internal void Advance(long firstFrame, long frames, int outputRate)
    {
        if (!IsPlaying || clip == null) return;
        long end = Math.Min(firstFrame + frames, scheduledEndFrame);
        double next = position + Math.Max(0, end - firstFrame) * ((double)clip.SampleRate / outputRate * pitch);
        if (next >= clip.Frames && (!Loop || clip.Frames == 0)) Halt();
        else if (end >= scheduledEndFrame) Halt();
        else position = next >= clip.Frames ? next % clip.Frames : next;
    }

    // Stopped and rewound, without a sync (the mixer calls it mid-mix).
    private void Halt()
    {
        Playing = Paused = false;
        position = 0;
        scheduledEndFrame = long.MaxValue;
    }
}
