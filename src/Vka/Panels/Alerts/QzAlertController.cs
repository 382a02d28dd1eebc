using Engine.Core;
using Vka.Model;
using Vka.Session;
using Vka.Session.Time;

namespace Vka.Panels.Alerts;

/// <summary>
/// The factory of the pop-ups: each show clones its template under this object, fills and opens
/// the clone and returns a probe that turns true once the player has closed it (the clone is
/// destroyed) and stays true. The alert, resource and reward pop-ups each hold their own pause
/// owner while open; the information pop-up holds none.
/// </summary>
public sealed partial class QzAlertController : QzAbstractAllertController, IQzEscapeTaker
{
    public const string NoPresenter = "It seems like there is no QzGamePresenter in your scene";

    public IQzMainPresenter? presenter;
    public SceneObject? infoTemplate, resourceTemplate, alertTemplate, rewardTemplate;

    private static readonly Func<bool> AlreadyClosed = () => true;
    private readonly List<QzAlertPopUp> popUps = new();

    private IQzMainPresenter? Presenter => presenter ??= SceneManager.FindFirstObjectOfType<IQzMainPresenter>(true);

    /// <summary>The pop-ups still open, oldest first.</summary>
    public IReadOnlyList<QzAlertPopUp> OpenPopUps
    {
        get
        {
            popUps.RemoveAll(p => p.IsClosed);
            return popUps;
        }
    }

    protected override void Start()
    {
        if (Presenter == null) DevLog.Error(NoPresenter);
    }

    public override Func<bool> ShowAlertPopUp(string description)
    {
        var (popUp, probe) = Clone<QzAlertPopUp>(alertTemplate);
        if (popUp == null) return probe;
        if (popUp.content != null) popUp.content.Text = description ?? "";
        return Open(popUp, probe);
    }

    public override Func<bool> ShowResourcePopUp(string title, string countryCode, string description, int totalCount)
    {
        var (popUp, probe) = Clone<QzPointsPopUpController>(resourceTemplate);
        if (popUp == null) return probe;
        popUp.InitCountry(countryCode ?? "", totalCount);
        if (popUp.title != null) popUp.title.Text = (title ?? "").ToUpperInvariant();
        if (popUp.content != null) popUp.content.Text = description ?? "";
        return Open(popUp, probe);
    }

    /// <summary>Adds what the rows gained to the country's resources (an unlimited one stays unlimited).</summary>
    public override void OnSaveResourcesSelected(string country, Dictionary<ActionType, int> actionMap)
    {
        if (Presenter == null) DevLog.Warning($"[Panels] resources for {country} not saved: {NoPresenter}");
        else Presenter.SaveCountryResources(country, actionMap, true);
    }

    public override void OnSaveReward(int progress, int reputation, Dictionary<ActionType, int> resources, string country)
    {
        if (Presenter == null) DevLog.Warning($"[Panels] reward for {country} not saved: {NoPresenter}");
        else Presenter.SaveReward(progress, reputation, resources, country);
    }

    public override int GetAvailableActionCount(string country, ActionType actionType) =>
        Presenter?.GetAvailableActionCount(country, actionType) ?? 0;

    public override Func<bool> ShowInfoPopUp(string text, string description)
    {
        var (popUp, probe) = Clone<QzInfoPopUp>(infoTemplate);
        if (popUp == null) return probe;
        if (popUp.title != null) popUp.title.Text = text ?? "";
        if (popUp.content != null) popUp.content.Text = description ?? "";
        return Open(popUp, probe);
    }

    public override Func<bool> ShowRewardPopUp(string text, string description, EventType eventType, int progress, int reputation,
        Dictionary<ActionType, int> resources, Dictionary<ActionType, int> globalResources, MQzCountry? country, MQzPersonOfInterest? person)
    {
        var (popUp, probe) = Clone<QzRewardPopupController>(rewardTemplate);
        if (popUp == null) return probe;
        popUp.Fill(text, description, eventType, progress, reputation, resources, globalResources, country, person);
        return Open(popUp, probe);
    }

    /// <summary>Escape goes to the newest open pop-up (cancel where it has one, else accept); false with none open.</summary>
    public bool TakeEscape()
    {
        var open = OpenPopUps;
        if (open.Count == 0) return false;
        open[^1].OnEscape();
        return true;
    }

    private (T? popUp, Func<bool> probe) Clone<T>(SceneObject? template) where T : QzAlertPopUp
    {
        if (template == null)
        {
            DevLog.Warning($"[Panels] no template for the {typeof(T).Name} pop-up; nothing shown");
            return (null, AlreadyClosed);
        }
        var clone = SceneObject.Instantiate(template, SceneObject);
        var popUp = clone.GetComponent<T>();
        if (popUp == null)
        {
            DevLog.Warning($"[Panels] the {template.Name} template carries no {typeof(T).Name}; nothing shown");
            clone.Destroy();
            return (null, AlreadyClosed);
        }
        popUp.alertController = this;
        popUp.presenter = Presenter;
        popUp.pauseOwners = Presenter as IQzPauseOwners;
        return (popUp, () => clone.IsDestroyed || clone.IsPendingDestroy);
    }

    private Func<bool> Open(QzAlertPopUp popUp, Func<bool> probe)
    {
        popUps.Add(popUp);
        popUp.SceneObject.SetActive(true);
        popUp.ShowWindow();
        return probe;
    }
}
