/*
 * Builds the settings pop-up in code and hands its parts to a QzSettingsMenu, which does the work
 * behind them. Build creates the audio, the overlay and the box, then goes down the box row by
 * row, with Switch, Caption and Languages adding the controls. Control changes run the menu's
 * setters, while the language buttons go to a QzLanguageButtonsActive on their row. The pop-up is
 * left visible here; the menu's Start fills in the current values and hides it.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Core;
using Engine.MenuKit;
using Engine.Rendering;
using Engine.UI;
using static Vka.Model.QzLoc;

namespace Vka.Shell.Settings;

/// <summary>
/// The settings pop-up of the main menu on its own canvas, over a dim overlay: music and full
/// screen switches, the window size and the language buttons. Also the menu's sounds: the
/// music track and the hover sound, played by the menu kit's audio utility.
/// </summary>
public static class SettingsPopup
{
    public const float Width = 760, Height = 660, Row = 84;

    public static QzSettingsMenu Build(SceneObject menu)
    {
        var settings = menu.AddComponent<QzSettingsMenu>();
        var audio = new SceneObject("MenuAudio").AddComponent<MenuAudio>();
        if (Resources.Load<AudioClip>("Audio/hover") is { } hover) audio.AddSound("Hover", hover);
        settings.menuMusic = Resources.Load<AudioClip>("Audio/Music/menu");
        if (settings.menuMusic != null) audio.SetSceneMusic(SceneNames.MainMenu, settings.menuMusic);
        // The menu mutes and plays the audio utility's own music source, so both act on the same
        // one.
        settings.mainManuAudioSource = audio.Music;

        var canvas = Ui.CreateCanvas("Settings", 40);
        var overlay = Ui.Image(canvas.SceneObject, "Overlay", new Color(0, 0, 0, 160)).Fill();
        // The overlay takes the pointer, so clicks beside the box don't reach the menu below.
        overlay.RaycastTarget = true;
        var box = Ui.Image(canvas.SceneObject, "Popup", MenuLook.ButtonFace).At((1920 - Width) / 2, (1080 - Height) / 2, Width, Height);
        Ui.Image(box.SceneObject, "Edge", MenuLook.Accent).At(0, 0, Width, 5).RaycastTarget = false;
        var title = Ui.Label(box.SceneObject, "Heading", L(SettingsTexts.Settings), MenuLook.HeadingSize, MenuLook.Accent).At(40, 30, 500, 52);
        title.Style = FontStyle.Bold;

        // Top of the next row. Switch moves it on by Row through the ref, the drop-down row does
        // so by hand: music 110, full screen 194, window size 278, language 362.
        float y = 110;
        settings.musicToggle = Switch(box.SceneObject, "Music", L(SettingsTexts.Music), ref y);
        settings.musicToggle.ValueChanged += settings.SetBgMusic;
        settings.fullScreenToggle = Switch(box.SceneObject, "FullScreen", L(SettingsTexts.FullScreen), ref y);
        settings.fullScreenToggle.ValueChanged += settings.SetFullSreen;
        Caption(box.SceneObject, "WindowSizeLabel", L(SettingsTexts.WindowSize), y);
        // Starts without options; FillResolutions puts them in when the menu starts.
        settings.resolutionDropdown = Ui.Dropdown(box.SceneObject, "WindowSize", [], textSize: MenuLook.BodySize).At(400, y + 12, 320, 52);
        settings.resolutionDropdown.ValueChanged += settings.SetResolution;
        y += Row;
        Caption(box.SceneObject, "LanguageLabel", L(SettingsTexts.Language), y);
        // Below the heading's text, with room between.
        Languages(box.SceneObject, y + 74);

        var close = MenuLook.Button(box.SceneObject, "Close", L(SettingsTexts.Close)).At(40, Height - 90, Width - 80, 64);
        close.Clicked += settings.HideSettings;
        // ShowSettings and HideSettings switch the box and the overlay separately, so both are
        // handed over.
        settings.settingsPopup = box.SceneObject;
        settings.overlay = overlay.SceneObject;
        return settings;
    }

    private static void Caption(SceneObject box, string name, string text, float y) =>
        Ui.Label(box, name, text, MenuLook.ButtonSize, MenuLook.Text, TextAnchor.MiddleLeft).At(40, y, 340, Row).Style = FontStyle.Bold;

    // A caption and a switch: a track with a knob on the right, lit while on.
    private static Toggle Switch(SceneObject box, string name, string text, ref float y)
    {
        Caption(box, name + "Label", text, y);
        // The track ends 40 from the box's right edge, at 720, in line with the drop-down (400 +
        // 320). 20 above and below its height of 44 centre it in the row of 84.
        var track = Ui.Image(box, name, MenuLook.RowFace).At(Width - 40 - 120, y + 20, 120, 44);
        var toggle = track.SceneObject.AddComponent<Toggle>();
        toggle.Colors = MenuLook.ButtonColors;
        var on = Ui.Image(track.SceneObject, "On", MenuLook.Accent).Fill(4);
        // The pictures on the track ignore the pointer, so a click anywhere on it reaches the
        // toggle.
        on.RaycastTarget = false;
        var knob = Ui.Image(on.SceneObject, "Knob", MenuLook.Text);
        // The knob hangs on the lit face and so belongs to the on state. The face is inset by 4
        // and the knob by 4 more, which puts it 8 from the track's end, as the grey knob is on the
        // left.
        knob.RectTransform.Place(new Vector2(1, 0.5f), new Vector2(-4, 0), new Vector2(32, 32), new Vector2(1, 0.5f));
        knob.RaycastTarget = false;
        toggle.Checkmark = on;
        var off = Ui.Image(track.SceneObject, "Off", MenuLook.Grey);
        off.RectTransform.Place(new Vector2(0, 0.5f), new Vector2(8, 0), new Vector2(32, 32), new Vector2(0, 0.5f));
        off.RaycastTarget = false;
        y += Row;
        return toggle;
    }

    // One button a language, named after its code; its first child is the dot of the current language.
    private static void Languages(SceneObject box, float y)
    {
        var row = Ui.Create("Languages", box).PlaceTopLeft(40, y, Width - 80, 120).SceneObject;
        var buttons = row.AddComponent<QzLanguageButtonsActive>();
        const float w = 160, h = 52, gap = 10;
        for (int i = 0; i < SettingsTexts.Languages.Length; i++)
        {
            var (code, name) = SettingsTexts.Languages[i];
            var face = Ui.Image(row, code, MenuLook.RowFace).At(i % 4 * (w + gap), i / 4 * (h + gap), w, h);
            var button = face.SceneObject.AddComponent<Button>();
            button.Colors = MenuLook.ButtonColors;
            // The dot must be created before the label, because QzLanguageButtonsActive takes the
            // button's first child. It starts hidden, and that component's Start shows the one of
            // the current language.
            var dot = Ui.Image(face.SceneObject, "Current", MenuLook.Accent);
            dot.RectTransform.Place(new Vector2(0, 0.5f), new Vector2(12, 0), new Vector2(12, 12), new Vector2(0, 0.5f));
            dot.RaycastTarget = false;
            dot.SceneObject.SetActive(false);
            var label = Ui.Label(face.SceneObject, "Text", name, MenuLook.BodySize, MenuLook.Text, TextAnchor.MiddleCenter);
            label.RectTransform.Stretch(28, 2, 8, 2);
            label.Wrap = false;
            // code is declared inside the loop, so each handler keeps its own language.
            button.Clicked += () => buttons.Choose(code);
        }
    }
}
