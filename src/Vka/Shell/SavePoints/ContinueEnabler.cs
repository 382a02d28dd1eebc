using Engine.Core;
using Engine.UI;
using Vka.Model;

namespace Vka.Shell;

/// <summary>
/// The main menu's continue entry: runs the continue check whenever it is enabled, and after
/// every frame greys the entry out while there is nothing to continue.
/// </summary>
public sealed class ContinueEnabler : Behaviour
{
    public const string ErrorText = "//***Err0r***";

    public SceneObject? ContinueButton;
    public SceneObject? ContiuneText;
    public SceneObject? ContinueDesc;
    public SceneObject? ImageText;
    public List<string> files = [];

    private SavePointService? service;

    /// <summary>The flows on the host's data folder; tests may hand in their own.</summary>
    public SavePointService Service
    {
        get => service ??= SavePointService.ForHost();
        set => service = value;
    }

    protected override void OnEnable()
    {
        files = EngineContext.Current.Data.List("*.db");
        Service.RunContinueCheck();
        // The check may have removed some.
        files = EngineContext.Current.Data.List("*.db");
    }

    protected override void LateUpdate()
    {
        bool live = Preferences.GetInt(StoredPreferences.Continue) != 0;
        if (ContinueButton?.GetComponent<Button>() is { } button) button.Interactable = live;
        if (live) return;
        if (ContiuneText?.GetComponent<Label>() is { } title) title.Color = MenuLook.Grey;
        if (ContinueDesc?.GetComponent<Label>() is { } desc)
        {
            desc.Color = MenuLook.Grey;
            desc.Text = ErrorText;
        }
        if (ContinueDesc?.GetComponent<CharGenerator>() is { Enabled: true } chars) chars.Enabled = false;
        if (ImageText?.GetComponent<Image>() is { } image)
        {
            image.SceneObject.SetActive(true);
            image.Color = MenuLook.Grey;
        }
    }
}
