using System.Collections;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Vka.Shell;

/// <summary>The black cover on the object "Fader": fades in and then replaces the scene.</summary>
public sealed class Fader : Behaviour
{
    public const string ObjectName = "Fader";
    public const string FaderIn = "Fader In";
    public const string FaderOut = "Fader Out";

    public string sceneToLoad = "";

    /// <summary>Starts the target loading in the background, fades to black and loads it a second later.</summary>
    public void FadeIntoLevel(string sceneName)
    {
        if (!EngineContext.Current.Scenes.IsRegistered(sceneName))
        {
            DevLog.Error($"[Shell] no scene '{sceneName}' to fade into");
            return;
        }
        SceneManager.LoadSceneAsync(sceneName).AllowSceneActivation = false;
        sceneToLoad = sceneName;
        // The cover takes every click from now on, so nothing is started twice.
        if (GetComponent<CanvasGroup>() is { } group) group.BlocksPointer = true;
        foreach (var cover in GetComponentsInChildren<Image>()) cover.RaycastTarget = true;
        GetComponent<Animator>()?.Play(FaderIn);
        StartRoutine(LoadLater(sceneName));
    }

    private static IEnumerator LoadLater(string sceneName)
    {
        yield return new WaitForSeconds(1f);
        SceneManager.LoadScene(sceneName);
    }

    /// <summary>The scene's fader, or null with a log line.</summary>
    public static Fader? InScene()
    {
        var fader = SceneManager.Find(ObjectName)?.GetComponent<Fader>();
        if (fader == null) DevLog.Warning("[Shell] the scene has no Fader");
        return fader;
    }

    /// <summary>A full-screen black cover on its own top canvas that fades out when the scene opens.</summary>
    public static Fader Build()
    {
        var canvas = Ui.CreateCanvas(ObjectName, 1000);
        var cover = Ui.Image(canvas.SceneObject, "Cover", Color.Black).Fill();
        cover.RaycastTarget = false;
        var group = canvas.SceneObject.AddComponent<CanvasGroup>();
        group.BlocksPointer = false;
        var animator = canvas.SceneObject.AddComponent<Animator>();
        animator.UnscaledTime = true;
        animator.AddState(FaderOut, new TweenClip { Duration = 0.4f, AlphaFrom = 1, AlphaTo = 0 });
        animator.AddState(FaderIn, new TweenClip { Duration = 1f, AlphaFrom = 0, AlphaTo = 1 });
        return canvas.SceneObject.AddComponent<Fader>();
    }
}
