using System.Collections;
using Engine.Core;
using Engine.UI;
using Vka.Session;
using Vka.Session.Log;
using Vka.Session.Time;

namespace Vka.Shell.Tutorial;

/// <summary>
/// The introduction pages: three texts that fade in one after another on real time, then the
/// close button. The pages hold the game paused from Show to Hide, as a window does (the pause
/// menu's restart lets go of it).
/// </summary>
public sealed class QzTutorial : Behaviour
{
    public const float SecondPart = 6, ThirdPart = 6, CloseButton = 2, End = 3;

    public IQzPauseOwners? gamePresenter;
    public Label? descriptionPart1, descriptionPart2, descriptionPart3;
    /// <summary>Pictures beside the texts; the code does not use them.</summary>
    public Image? image1, image2, image3;
    public SceneObject? bottomCloseButton;
    public QzLog? hintConsole;
    public List<SceneObject> objectsToActivateOnClose = new();
    /// <summary>Seconds a transparent part takes to fade back in.</summary>
    public float animationTime = 1.5f;
    /// <summary>The pages' own object (the component's when not set).</summary>
    public SceneObject? pages;

    private bool holdsPause;

    public bool IsShown => (pages ?? SceneObject).ActiveSelf;

    protected override void Start() => Show();

    public void Show()
    {
        foreach (var part in Parts()) SetAlpha(part, 0);
        (pages ?? SceneObject).SetActive(true);
        if (!holdsPause && gamePresenter != null)
        {
            holdsPause = true;
            gamePresenter.PauseGame(QzPauseService.AnyWindow);
        }
        StopAllRoutines();
        StartRoutine(Reveal());
    }

    public void Hide()
    {
        StopAllRoutines();
        (pages ?? SceneObject).SetActive(false);
        hintConsole?.SceneObject.SetActive(true);
        if (holdsPause)
        {
            holdsPause = false;
            gamePresenter?.StartGame(QzPauseService.AnyWindow);
        }
        foreach (var o in objectsToActivateOnClose) o.SetActive(true);
    }

    private IEnumerator Reveal()
    {
        bottomCloseButton?.SetActive(false);
        descriptionPart2?.SceneObject.SetActive(false);
        descriptionPart3?.SceneObject.SetActive(false);
        StartRoutine(FadeIn(descriptionPart1));
        yield return new WaitForRealSeconds(SecondPart);
        StartRoutine(FadeIn(descriptionPart2));
        yield return new WaitForRealSeconds(ThirdPart);
        StartRoutine(FadeIn(descriptionPart3));
        yield return new WaitForRealSeconds(CloseButton);
        bottomCloseButton?.SetActive(true);
        yield return new WaitForRealSeconds(End);
    }

    // A transparent part comes back over animationTime seconds of real time.
    private IEnumerator FadeIn(Label? part)
    {
        if (part == null) yield break;
        part.SceneObject.SetActive(true);
        double start = GameTime.RealTimeSinceStartup;
        while (true)
        {
            double t = animationTime <= 0 ? 1 : (GameTime.RealTimeSinceStartup - start) / animationTime;
            SetAlpha(part, (float)Math.Clamp(t, 0, 1));
            if (t >= 1) yield break;
            yield return null;
        }
    }

    private IEnumerable<Label> Parts()
    {
        foreach (var p in new[] { descriptionPart1, descriptionPart2, descriptionPart3 }) if (p != null) yield return p;
    }

    private static void SetAlpha(Label part, float alpha) =>
        part.Color = part.Color with { A = (byte)Math.Round(alpha * 255) };
}
