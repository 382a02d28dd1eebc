using System.Collections;
using Engine.Core;
using Engine.Input;
using Engine.MenuKit;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;

namespace Vka.Shell;

/// <summary>A fixed loading picture for one target scene.</summary>
public sealed record SceneSpecificLoading(string sceneName, Sprite? loadingImage);

/// <summary>
/// The loading scene: opens the scene named by "sceneToLoad" (the menu when none) once the
/// working database of a game being started is ready, showing pictures and a progress sign
/// meanwhile. When the game cannot be started the player is taken back to the menu, which
/// shows the reason.
/// </summary>
public sealed partial class LoadingScreen : Behaviour
{
    public const string TransitionState = "Transition";

    public string sceneToLoad = "";
    public bool showLoadingBar;
    public Slider? loadingBar;
    public float fillDelay = 0.5f;
    public float fillSpeed = 0.5f;
    /// <summary>How much each repeating call raises the bar (of 100).</summary>
    public float fillStep = 10f;
    public SceneObject? circularIndicator;
    public float circularLoadDelay = 6f;
    public float circularIndicatorAnimSpeed = 1f;
    public Image? defaultLoadingScreenImage;
    public List<Sprite> LoadingScreenImages = [];
    public bool showImageTransition = true;
    public bool showRandomImageTransition = true;
    public float transitionDuration = 4f;
    public Animator? transitionFader;
    public List<SceneSpecificLoading> sceneSpecificLoading = [];
    public bool showContinueText;
    public SceneObject? PressAnyKeyToContinue;
    public SceneObject? LoadingText;
    /// <summary>Tells the player what happened to the game being started (optional).</summary>
    public Label? noticeText;

    public int i;
    public int lastSprite = -1;
    public int cacheSprite = -1;
    public bool tapInput;
    private bool failed;

    /// <summary>The look's random source (never the rules'); tests may seed it.</summary>
    public IRandomSource Random { get; set; } = new SeededRandom();

    /// <summary>The scene being opened (after the preference was read).</summary>
    public string Target => sceneToLoad;

    protected override void Start()
    {
        if (GetComponent<Canvas>() is { } canvas) canvas.WorldSpace = false;
        // The working database was made (or given up) in the menu a frame after the click.
        if (noticeText != null) noticeText.Text = GameConfig.StartNotice.Length > 0 ? QzLoc.L(GameConfig.StartNotice) : "";
        sceneToLoad = Preferences.GetString(StoredPreferences.SceneToLoad, "");
        if (string.IsNullOrEmpty(sceneToLoad)) sceneToLoad = SceneNames.MainMenu;
        Preferences.DeleteKey(StoredPreferences.SceneToLoad);
        if (!EngineContext.Current.Scenes.IsRegistered(sceneToLoad))
        {
            FailBack($"there is no scene '{sceneToLoad}' to load");
            return;
        }
        SceneManager.LoadSceneAsync(sceneToLoad).AllowSceneActivation = false;
        // Content files and the store's code ready before the game scene fills its database.
        Store.QzStoreWarmUp.EnsureStarted();
        Store.QzStoreWarmUp.Prime();
        if (showLoadingBar) StartBar();
        else StartCircle();
        MenuAudio.Current?.FadeMusicVolume(0f);
        ShowPictures();
    }

    protected override void Update()
    {
        // A failed start may have given the working database back to no game at all (an empty GUID).
        if (!failed && GameConfig.StartFailure.Length > 0)
        {
            FailBack(GameConfig.StartFailure);
            return;
        }
        if (!tapInput || !GameInput.State.AnyKeyDown) return;
        tapInput = false;
        loadScene();
    }

    private void StartBar()
    {
        if (loadingBar != null)
        {
            loadingBar.Min = 0;
            loadingBar.Max = 100;
            loadingBar.Value = 0;
            loadingBar.SceneObject.SetActive(true);
        }
        circularIndicator?.SetActive(false);
        InvokeRepeating(fillLoadingBar, fillDelay, fillSpeed);
    }

    private void StartCircle()
    {
        loadingBar?.SceneObject.SetActive(false);
        if (circularIndicator != null)
        {
            circularIndicator.SetActive(true);
            if (circularIndicator.GetComponent<Animator>() is { } spin) spin.Speed = circularIndicatorAnimSpeed;
        }
        Invoke(loadScene, circularLoadDelay);
    }

    /// <summary>One step of the bar; at 100 the scene is loaded, or the player is asked for a key first.</summary>
    public void fillLoadingBar()
    {
        if (loadingBar == null)
        {
            CancelInvoke(nameof(fillLoadingBar));
            loadScene();
            return;
        }
        loadingBar.Value += fillStep;
        if (loadingBar.Value < loadingBar.Max) return;
        DevLog.Info("load scene");
        CancelInvoke(nameof(fillLoadingBar));
        if (!showContinueText)
        {
            loadScene();
            return;
        }
        PressAnyKeyToContinue?.SetActive(true);
        LoadingText?.SetActive(false);
        tapInput = true;
    }

    /// <summary>Fades to black and opens the target a second later.</summary>
    public void loadScene()
    {
        SceneManager.Find(Fader.ObjectName)?.GetComponent<Animator>()?.Play(Fader.FaderIn);
        Invoke(load, 1f);
    }

    private void load()
    {
        MenuAudio.Current?.ChangeScene(sceneToLoad);
        if (!string.IsNullOrEmpty(GameConfig.SavePointGUID)) StartRoutine(WaitForDatabase());
        else Open();
    }

    private IEnumerator WaitForDatabase()
    {
        while (!GameConfig.CanMoveForward)
        {
            if (GameConfig.StartFailure.Length > 0) yield break;
            yield return null;
        }
        Open();
    }

    private void Open()
    {
        GameConfig.StartNotice = "";
        SceneManager.LoadScene(sceneToLoad);
    }

    // The menu shows the reason when it opens.
    private void FailBack(string reason)
    {
        failed = true;
        CancelInvoke();
        StopAllRoutines();
        GameConfig.StartFailure = reason;
        GameConfig.CanMoveForward = false;
        if (sceneToLoad != SceneNames.MainMenu && EngineContext.Current.Scenes.IsRegistered(SceneNames.MainMenu))
        {
            DevLog.Warning($"[Shell] loading stopped ({reason}); back to the menu");
            SceneManager.LoadScene(SceneNames.MainMenu);
        }
        else DevLog.Error($"[Shell] loading stopped ({reason}) and there is no menu to go back to");
    }
}
