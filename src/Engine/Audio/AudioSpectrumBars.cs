using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Engine.Audio;

/// <summary>
/// A spectrum visualiser: each bar (a UI rectangle) takes the height of the loudest frequency of
/// its band in what a source plays now. Bands are spaced evenly in pitch from LowestFrequency to
/// HighestFrequency. Bars rise at once and sink at FallPerSecond on unscaled time, so the
/// visualiser runs while the game is paused; switched off, the bars lie at MinHeight.
/// </summary>
public sealed class AudioSpectrumBars : Behaviour
{
    private const int SpectrumSize = 512;
    private readonly float[] spectrum = new float[SpectrumSize];
    private float[] levels = Array.Empty<float>();

    public AudioSource? Source { get; set; }
    /// <summary>The bars, lowest band first; their width and position are the scene's.</summary>
    public List<RectTransform> Bars { get; } = new();
    public float MinHeight { get; set; } = 4f;
    public float MaxHeight { get; set; } = 100f;
    /// <summary>The spectrum magnitude that fills a bar.</summary>
    public float FullScale { get; set; } = 0.05f;
    /// <summary>Share of the full height a bar may sink per second.</summary>
    public float FallPerSecond { get; set; } = 2.5f;
    public float LowestFrequency { get; set; } = 80f;
    public float HighestFrequency { get; set; } = 8000f;
    public FftWindow Window { get; set; } = FftWindow.BlackmanHarris;

    /// <summary>The bars' levels, 0 to 1, in the order of <see cref="Bars"/>.</summary>
    public IReadOnlyList<float> Levels => levels;

    protected override void OnEnable() => Show(0f, reset: true);

    protected override void OnDisable() => Show(0f, reset: true);

    protected override void Update()
    {
        FitLevels();
        var clip = Source?.Clip;
        if (Source == null || clip == null || !Source.IsPlaying || Source.Mute)
        {
            Show(GameTime.UnscaledDeltaTime, reset: false);
            return;
        }
        Source.GetSpectrumData(spectrum, 0, Window);
        float binHertz = clip.SampleRate / 2f / SpectrumSize;
        float low = Math.Max(binHertz, LowestFrequency), high = Math.Max(low * 1.01f, HighestFrequency);
        float fall = Math.Max(0f, FallPerSecond) * GameTime.UnscaledDeltaTime;
        float full = FullScale > 0 ? FullScale : 1f;
        for (int i = 0; i < levels.Length; i++)
        {
            float from = low * MathF.Pow(high / low, (float)i / levels.Length);
            float to = low * MathF.Pow(high / low, (float)(i + 1) / levels.Length);
            int first = Math.Clamp((int)(from / binHertz), 0, SpectrumSize - 1);
            int last = Math.Clamp((int)(to / binHertz), first, SpectrumSize - 1);
            float peak = 0f;
            for (int b = first; b <= last; b++) peak = Math.Max(peak, spectrum[b]);
            float level = Math.Clamp(peak / full, 0f, 1f);
            levels[i] = Math.Max(level, levels[i] - fall);
        }
        Apply();
    }

    /// <summary>Lets the bars sink by the time passed (all of them at once on reset).</summary>
    private void Show(float seconds, bool reset)
    {
        FitLevels();
        float fall = reset ? 1f : Math.Max(0f, FallPerSecond) * seconds;
        for (int i = 0; i < levels.Length; i++) levels[i] = Math.Max(0f, levels[i] - fall);
        Apply();
    }

    // One level a bar: the list of bars may be changed at any time.
    private void FitLevels()
    {
        if (levels.Length != Bars.Count) levels = new float[Bars.Count];
    }

    private void Apply()
    {
        for (int i = 0; i < levels.Length; i++)
        {
            var bar = Bars[i];
            if (!IsAlive(bar)) continue;
            float h = MinHeight + (MaxHeight - MinHeight) * levels[i];
            bar.SetSize(new Vector2(bar.Size.X, h));
        }
    }
}
