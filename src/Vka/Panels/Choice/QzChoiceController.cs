using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Session;

namespace Vka.Panels.Choice;

/// <summary>
/// The moral choice: one harsh option for one person while its bar runs down over
/// <see cref="progressTime"/> seconds of game time; the bar's end lets the choice go unmade.
/// Entry 0 of each list belongs to the plane, entry 1 to waterboarding.
/// </summary>
public sealed partial class QzChoiceController : Behaviour, IQzChoiceWindow
{
    public Image? headerImage;
    public Image? progressImage;
    public Label? description;
    public Label? buttonText;
    public List<Sprite?> sprites = [];
    public List<string> descriptions = [];
    public List<string> buttonTexts = [];
    public float progressTime = 20;

    public bool isPlaneChoice;
    public long personId;
    public IQzMainPresenter? presenter;

    protected override void Start() => presenter ??= SceneManager.FindFirstObjectOfType<IQzMainPresenter>(true);

    public void SetAirplaneChoice(long personId) => Set(0, personId);

    public void SetWaterboardingChoice(long personId) => Set(1, personId);

    private void Set(int entry, long personId)
    {
        if (description != null && entry < descriptions.Count) description.Text = QzLoc.L(descriptions[entry]);
        if (headerImage != null && entry < sprites.Count) headerImage.Sprite = sprites[entry];
        if (buttonText != null && entry < buttonTexts.Count) buttonText.Text = QzLoc.L(buttonTexts[entry]);
        isPlaneChoice = entry == 0;
        this.personId = personId;
    }

    public void Show()
    {
        SceneObject.SetActive(true);
        if (progressImage != null) progressImage.FillAmount = 1;
    }

    /// <summary>The panel's button: carries the choice out and hides.</summary>
    public void OnClick()
    {
        if (!SceneObject.ActiveInHierarchy) return;
        var p = presenter ??= SceneManager.FindFirstObjectOfType<IQzMainPresenter>(true);
        if (p == null) DevLog.Warning("[Panels] the moral choice has no presenter");
        else if (isPlaneChoice) p.ShootDownPlane(personId);
        else p.UseWaterboarding(personId);
        Hide();
    }

    public void Hide() => SceneObject.SetActive(false);

    protected override void Update()
    {
        if (progressImage == null || progressImage.FillAmount <= 0) return;
        float left = progressImage.FillAmount - (progressTime > 0 ? GameTime.DeltaTime / progressTime : 1);
        if (left > 0)
        {
            progressImage.FillAmount = left;
            return;
        }
        progressImage.FillAmount = 0;
        Hide();
    }
}
