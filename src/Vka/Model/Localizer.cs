namespace Vka.Model;

/// <summary>Shows a scene text in the current language; in the main menu it follows a change at once.</summary>
public class Localizer : SceneTextLocalizer
{
    /// <summary>Translate again every frame.</summary>
    public bool inMainMenu;

    protected override void Start()
    {
        if (FindText(true)) TranslateText();
    }

    protected override void OnEnable()
    {
        if (FindText(false)) TranslateText();
    }

    protected override void Update()
    {
        if (inMainMenu) TranslateText();
    }
}
