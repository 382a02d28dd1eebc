using System.Collections;
using System.Globalization;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Session;

namespace Vka.Panels.Progress;

/// <summary>
/// The floating "+points" label of the main screen: it fades in, rises a little, holds and fades
/// out (a routine on game time plays what the label's animation would), and the total shows the
/// new experience.
/// </summary>
public sealed class QzProgressUpdateValue : Behaviour, IQzExperienceCounter
{
    /// <summary>Seconds the label stays at full colour between its fades.</summary>
    public const float HoldSeconds = 1.4f;
    public const float Rise = 40;

    public float fadeDuration = 0.3f;
    public Color destColor;
    /// <summary>The total on the main screen (optional).</summary>
    public Label? allExpText;
    /// <summary>The label text: the first child's.</summary>
    public Label? label;

    private Routine? playing;
    private System.Numerics.Vector2 restPosition;

    protected override void Awake()
    {
        destColor = Color.FromFloats(0.77f, 1f, 0.18f);
        label ??= SceneObject.Children.FirstOrDefault()?.GetComponent<Label>();
        if (label != null) restPosition = label.RectTransform.AnchoredPosition;
    }

    protected override void Start()
    {
        label?.SceneObject.SetActive(false);
        // A registrar that declares no command.
        Engine.DevConsole.DeveloperConsole.Register(this);
    }

    protected override void OnDestroy() => Engine.DevConsole.DeveloperConsole.Unregister(this);

    public void Show(long exp, long allexp)
    {
        if (label != null)
        {
            label.Text = "+" + exp.ToString(CultureInfo.InvariantCulture);
            label.Color = new Color(destColor.R, destColor.G, 0);
            label.SceneObject.SetActive(true);
            if (playing != null) StopRoutine(playing);
            playing = IsActiveAndEnabled ? StartRoutine(Play()) : null;
        }
        if (allExpText != null) allExpText.Text = allexp.ToString(CultureInfo.InvariantCulture);
    }

    public void progress(long newexp, long allexp) => Show(newexp, allexp);

    /// <summary>The label at a place of the main screen, with the total it keeps up to date.</summary>
    public static QzProgressUpdateValue Build(SceneObject canvas, Label? total, float x, float y)
    {
        var root = new SceneObject("ProgressUpdate", canvas).AddComponent<RectTransform>().At(x, y, 200, 50).SceneObject;
        var text = Ui.Label(root, "Value", "", 32, Color.White, TextAnchor.MiddleRight).Fill();
        text.Style = FontStyle.Bold;
        var value = root.AddComponent<QzProgressUpdateValue>();
        value.label = text;
        value.allExpText = total;
        return value;
    }

    /// <summary>dt seconds into the fade in.</summary>
    public void FadeIn(float dt)
    {
        if (label != null) label.Color = destColor.WithAlpha(Tween.SmoothStep(Fraction(dt)));
    }

    /// <summary>dt seconds into the fade out.</summary>
    public void FadeOut(float dt)
    {
        if (label != null) label.Color = destColor.WithAlpha(1 - Tween.SmoothStep(Fraction(dt)));
    }

    private float Fraction(float dt) => fadeDuration > 0 ? Math.Clamp(dt / fadeDuration, 0, 1) : 1;

    private IEnumerator Play()
    {
        float t = 0, total = 2 * fadeDuration + HoldSeconds;
        while (t < total)
        {
            if (t < fadeDuration) FadeIn(t);
            else if (t >= fadeDuration + HoldSeconds) FadeOut(t - fadeDuration - HoldSeconds);
            else FadeIn(fadeDuration);
            if (label != null) label.RectTransform.AnchoredPosition = restPosition - new System.Numerics.Vector2(0, Rise * t / total);
            yield return null;
            t += GameTime.DeltaTime;
        }
        FadeOut(fadeDuration);
        if (label != null)
        {
            label.RectTransform.AnchoredPosition = restPosition;
            label.SceneObject.SetActive(false);
        }
        playing = null;
    }
}
