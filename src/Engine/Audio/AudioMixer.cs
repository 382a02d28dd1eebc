namespace Engine.Audio;

/// <summary>
/// A mix bus: the sources routed to it are summed, then run through its effects in the order
/// they were added. Effects read exposed parameters by name, which scripts set with SetFloat.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>The default parameter names of the two built-in effects.</summary>
    public const string DistortionLevel = "DistortionLevel";
    public const string HighpassCutoff = "HighpassCutoff";

    private readonly Dictionary<string, float> parameters = new(StringComparer.Ordinal);
    private readonly List<IMixerEffect> effects = new();

    public AudioMixer(string name = "Mixer") => Name = name;

    public string Name { get; }

    /// <summary>Names of the exposed parameters.</summary>
    public IEnumerable<string> ParameterNames => parameters.Keys;

    /// <summary>Exposes a parameter with a starting value (or resets an exposed one).</summary>
    public AudioMixer ExposeParameter(string name, float value)
    {
        parameters[name] = value;
        return this;
    }

    /// <summary>Sets an exposed parameter; false (and nothing changes) when no parameter has that name.</summary>
    public bool SetFloat(string name, float value)
    {
        if (!parameters.ContainsKey(name) || !float.IsFinite(value)) return false;
        parameters[name] = value;
        return true;
    }

    public bool GetFloat(string name, out float value) => parameters.TryGetValue(name, out value);

    /// <summary>Adds a soft-clipping distortion driven by a parameter from 0 (clean) to 1 (hard).</summary>
    public AudioMixer AddDistortion(string levelParameter = DistortionLevel, float level = 0f)
    {
        ExposeParameter(levelParameter, level);
        effects.Add(new Distortion(this, levelParameter));
        return this;
    }

    /// <summary>Adds a high-pass filter whose cut-off in hertz is a parameter (10 Hz or less: off).</summary>
    public AudioMixer AddHighPass(string cutoffParameter = HighpassCutoff, float cutoff = 10f)
    {
        ExposeParameter(cutoffParameter, cutoff);
        effects.Add(new HighPass(this, cutoffParameter));
        return this;
    }

    /// <summary>Runs the effects over interleaved stereo frames.</summary>
    internal void Process(Span<float> stereo, int sampleRate)
    {
        foreach (var e in effects) e.Process(stereo, sampleRate);
    }

    private float Param(string name) => parameters.GetValueOrDefault(name);

    private interface IMixerEffect
    {
        void Process(Span<float> stereo, int sampleRate);
    }

    private sealed class Distortion(AudioMixer mixer, string parameter) : IMixerEffect
    {
        public void Process(Span<float> stereo, int sampleRate)
        {
            float level = Math.Clamp(mixer.Param(parameter), 0f, 1f);
            if (level <= 0) return;
            float drive = 1f + level * 24f;
            float norm = MathF.Tanh(drive);
            for (int i = 0; i < stereo.Length; i++)
            {
                float x = stereo[i];
                stereo[i] = (1f - level) * x + level * MathF.Tanh(x * drive) / norm;
            }
        }
    }

    private sealed class HighPass(AudioMixer mixer, string parameter) : IMixerEffect
    {
        private float lastInL, lastInR, lastOutL, lastOutR;

        public void Process(Span<float> stereo, int sampleRate)
        {
            float cutoff = mixer.Param(parameter);
            if (cutoff <= 10f) return;
            float rc = 1f / (2f * MathF.PI * cutoff);
            float dt = 1f / sampleRate;
            float a = rc / (rc + dt);
            for (int i = 0; i + 1 < stereo.Length; i += 2)
            {
                float l = stereo[i], r = stereo[i + 1];
                lastOutL = a * (lastOutL + l - lastInL);
                lastOutR = a * (lastOutR + r - lastInR);
                lastInL = l;
                lastInR = r;
                stereo[i] = lastOutL;
                stereo[i + 1] = lastOutR;
            }
        }
    }
}
