using System.Globalization;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Kit;
using Vka.Session;

namespace Vka.Panels.Result;

/// <summary>
/// The mission result window that ends the game: success with the mission report, or failure
/// with its message. Its one button (Enter and Esc press it) leaves for the main menu.
/// </summary>
public sealed partial class QzFailureSuccessWindow : QzWindow, IQzResultWindow
{
    public const string CreditsPreference = "cred";

    public Image? backgroundImage;
    public Label? header;
    public Label? description;
    public Sprite? successSprite;
    public Sprite? failureSprite;
    public Button? continueButton;
    /// <summary>The MAIN MENU button of a failure.</summary>
    public Button? menuButton;
    public SceneObject? overlay;
    public bool isSuccess;

    /// <summary>Loads a scene by name; the scene manager unless a test sets it.</summary>
    public Action<string> loadScene = name => SceneManager.LoadScene(name);

    public void Show(string message, bool success)
    {
        isSuccess = success;
        if (success)
        {
            DevLog.Info("Show SUCCESS");
            if (backgroundImage != null) backgroundImage.Sprite = successSprite;
            if (header != null) header.Text = QzLoc.L("SUCCESS");
            if (description != null) description.Text = MissionReport(Presenter, Localised(message));
        }
        else
        {
            DevLog.Info("Show FAILURE");
            if (backgroundImage != null) backgroundImage.Sprite = failureSprite;
            if (header != null) header.Text = QzLoc.L("FAILURE");
            if (description != null) description.Text = Localised(message);
        }
        continueButton?.SceneObject.SetActive(success);
        menuButton?.SceneObject.SetActive(!success);
        Show();
    }

    public void OnButtonClicked()
    {
        Preferences.SetInt(CreditsPreference, 1);
        GameConfig.ReloadMainManu = true;
        GameConfig.SaveMode = false;
        loadScene("MainMenu");
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        overlay?.SetActive(false);
    }

    protected override void Update()
    {
        if (!IsShown) return;
        if (GameInput.GetKeyDown(Key.Enter) || GameInput.GetKeyDown(Key.KeypadEnter) || GameInput.GetKeyDown(Key.Escape)) OnButtonClicked();
    }

    // A message without a translation keeps its own line marks, which its key would lose.
    private static string Localised(string message) => QzLoc.LIS(message) ? QzLoc.L(message) : message;

    /// <summary>The report: "|" become line breaks, then the placeholders get the game's counters.</summary>
    public static string MissionReport(IQzMainPresenter? p, string template)
    {
        string s = template.Replace("|", "\n", StringComparison.Ordinal);
        if (p == null) return s;
        s = Put(s, "#GROUPS", p.GetGroupsNumber());
        s = Put(s, "#ATTACKSPREVENTED", p.GetAttacksPrevented());
        s = Put(s, "#ATTACKSNOTPREVENTED", p.GetAttacksNotPrevented());
        s = Put(s, "#TERRORISTSUNCOVERED", p.UncoveredCount());
        s = Put(s, "#TERRORISTSARRESTED", p.ArrestedCount());
        s = Put(s, "#TERRORISTSKILLED", p.KilledCount());
        s = Put(s, "#VKACOUNTRIES", p.GetVKACountriesCount());
        s = s.Replace("#REPUTATION", ((long)p.GetReputation()).ToString(CultureInfo.InvariantCulture) + "%", StringComparison.Ordinal);
        return s.Replace("#EXPERIENCE", p.TotalExperience().ToString(CultureInfo.InvariantCulture) + "%", StringComparison.Ordinal);
    }

    private static string Put(string s, string placeholder, long value) =>
        s.Replace(placeholder, value.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
}
