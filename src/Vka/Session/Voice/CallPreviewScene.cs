using Engine.Audio;
using Engine.Core;
using Engine.Localization;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;

namespace Vka.Session.Voice;

/// <summary>
/// Preview of a recorded call: the packaged call "haddad-benali" skipped line by line to its
/// fifth line, which stays half typed, in the language the scene name gives.
/// </summary>
public static class CallPreviewScene
{
    public const string Name = "Preview/Call";
    public const string CallName = "haddad-benali";
    /// <summary>The line that is shown half typed.</summary>
    public const int HalfTypedLine = 4;

    /// <summary>Registers "Preview/Call/CODE" for each language of the translation files, English as "Preview/Call".</summary>
    public static void Register(SceneRuntime scenes)
    {
        scenes.Register(Name, s => Build(s, "en"));
        foreach (string code in new[] { "en", "fr", "de", "pl", "ru", "es", "zh-CN" })
            scenes.Register(Name + "/" + code, s => Build(s, code));
    }

    public static void Build(Scene scene, string language)
    {
        LocalizationManager.SetLanguage(language);
        var canvas = Ui.CreateCanvas("Canvas");
        Ui.Image(canvas.SceneObject, "Backdrop", new Color(14, 18, 26)).Fill();
        var panel = Ui.Image(canvas.SceneObject, "CallPanel", new Color(24, 30, 42)).At(510, 90, 900, 900);
        Ui.Label(panel.SceneObject, "Title", QzLoc.L("Intercepted call"), 34, Color.White, TextAnchor.MiddleCenter).At(0, 16, 900, 50);

        var area = Ui.Create("Call", panel.SceneObject);
        area.PlaceTopLeft(30, 80, 840, 790);
        var player = CallPlayerView.Build(area.SceneObject);
        // The view puts the subtitles beside the player.
        var subtitles = player.SceneObject.GetComponent<QzSubtitles>()!;
        player.recordedCall = Resources.Load<AudioClip>("Calls/" + CallName);
        player.subtitles = Resources.Load<TextAsset>("Calls/" + CallName + ".txt");

        var driver = player.SceneObject.AddComponent<CallPreviewDriver>();
        driver.Player = player;
        driver.Subtitles = subtitles;
    }

    /// <summary>Starts the call, skips to the half-typed line and holds it there.</summary>
    private sealed class CallPreviewDriver : Behaviour
    {
        public QzVoicePlayer? Player;
        public QzSubtitles? Subtitles;
        private int step;

        protected override void Start()
        {
            if (Player == null || Subtitles == null) return;
            Player.Play(true);
            FontLibrary.Current.Prepare(Subtitles.subtitlesTexts.Select(QzSubtitles.Translate));
        }

        protected override void Update()
        {
            if (Player == null || Subtitles == null) return;
            if (Subtitles.subtitleIndex <= HalfTypedLine)
            {
                Player.JumpToNextLine();
                return;
            }
            // Half the line shows on the next frame; after it the typing stands still.
            if (step == 0)
            {
                Subtitles.separator = Subtitles.currentLine.Length / 2;
                Subtitles.letterTime = Subtitles.deltaLetterTime + 1;
            }
            else if (step == 1) Subtitles.deltaLetterTime = float.MaxValue / 4;
            step++;
        }
    }
}
