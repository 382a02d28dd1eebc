/*
 * Reads the target scene's name from the preferences, with the main menu as fallback, and waits
 * for clickkoo to start the loading coroutine. An unregistered name is logged and nothing is
 * loaded. Load raises the slider only when progress passes the highest value so far, kept in aaa.
 */
using System.Collections;
using Engine.Core;
using Engine.UI;
using Vka.Model;

namespace Vka.Shell;

/// <summary>The other loader: a button starts the load and a slider shows its progress, never going back.</summary>
public sealed class LoadingScreenAndroid : Behaviour
{
    public Slider? aa;
    public float aaa;
    public string sceneToLoad = "";

    protected override void OnEnable() => aaa = 0;

    protected override void Start()
    {
        sceneToLoad = Preferences.GetString(StoredPreferences.SceneToLoad, "");
        if (string.IsNullOrEmpty(sceneToLoad)) sceneToLoad = SceneNames.MainMenu;
    }

    public void clickkoo() => StartRoutine(Load());

    private IEnumerator Load()
    {
        yield return null;
        if (!EngineContext.Current.Scenes.IsRegistered(sceneToLoad))
        {
            DevLog.Error($"[Shell] there is no scene '{sceneToLoad}' to load");
            yield break;
        }
        var op = SceneManager.LoadSceneAsync(sceneToLoad);
        while (!op.IsDone)
        {
            // Progress of 0.9 already counts as full: 0.45 gives 0.5 and sets the slider to 50.
            float p = Math.Clamp(op.Progress / 0.9f, 0f, 1f);
            if (p > aaa)
            {
                aaa = p;
                if (aa != null) aa.Value = p * 100;
            }
            yield return null;
        }
    }
}
