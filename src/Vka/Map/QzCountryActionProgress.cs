using System.Numerics;
using Engine.Core;
using Engine.UI;
using Vka.Model;
using Vka.Session;

namespace Vka.Map;

/// <summary>What a mission bar calls when its mission ends: the country and the mission.</summary>
public delegate void QzCountryActionProgressDelegate(MQzCountry country, ActionType actionType);

/// <summary>
/// One country mission's bar: it fills on game time (it halts while the game is paused), then
/// rolls the mission on the country as stored at that moment and calls the success or the
/// failure handler with that record.
/// </summary>
public partial class QzCountryActionProgress : Behaviour, IQzMissionBar
{
    public SceneObject? icon;
    public SceneObject? progress;
    public Label? countryCodeText;
    /// <summary>The mission this bar runs.</summary>
    public ActionType actionType = ActionType.DIPLOMAT;
    /// <summary>Upgrade effects for the roll; its repository gives the country afresh.</summary>
    public QzGameplayModifier? modifier;

    public int actionSuccessLevel;
    public float actionDuration;
    public float t;
    public bool showing;
    public MQzCountry? country;
    public QzCountryActionProgressDelegate? OnSuccess;
    public QzCountryActionProgressDelegate? OnFail;
    /// <summary>The full size of the bar image.</summary>
    public Vector2 barSize;

    /// <summary>Raised once a mission has ended and the bar is hidden.</summary>
    public event Action<QzCountryActionProgress, MQzCountry>? Ended;

    /// <summary>Whether a mission runs on this bar.</summary>
    public bool IsRunning => showing;

    protected override void Start() => TakeBarSize();

    public void Show(MQzCountry forCountry, float duration, int successLevel, QzCountryActionProgressDelegate? onSuccess,
        QzCountryActionProgressDelegate? onFail)
    {
        TakeBarSize();
        country = forCountry;
        actionDuration = duration;
        actionSuccessLevel = successLevel;
        OnSuccess = onSuccess;
        OnFail = onFail;
        icon?.SetActive(true);
        progress?.SetActive(true);
        if (countryCodeText != null) countryCodeText.Text = forCountry.code;
        SetWidth(0);
        t = 0;
        showing = true;
    }

    void IQzMissionBar.Show(MQzCountry forCountry, float duration, int successLevel, Action<MQzCountry, ActionType> onSuccess,
        Action<MQzCountry, ActionType> onFail) =>
        Show(forCountry, duration, successLevel, onSuccess.Invoke, onFail.Invoke);

    public void Hide()
    {
        icon?.SetActive(false);
        progress?.SetActive(false);
        showing = false;
    }

    protected override void Update()
    {
        if (!showing) return;
        t += GameTime.DeltaTime;
        SetWidth(actionDuration > 0 ? Math.Min(1f, t / actionDuration) : 1f);
        if (t > actionDuration) Finish();
    }

    /// <summary>The country as stored now; a country gone from the store keeps the record of the start.</summary>
    public MQzCountry? CountryNow() =>
        country == null ? null : modifier?.repository?.GetCountryById(country.code, 0) ?? country;

    /// <summary>The mission's roll on that record.</summary>
    public bool Roll(MQzCountry record)
    {
        if (modifier == null)
        {
            DevLog.Warning($"[Map] mission bar {actionType} has no upgrade modifier; the mission fails");
            return false;
        }
        return QzGameplay.IsCountryActionSuccesful(record, actionType, actionSuccessLevel, modifier, modifier.tuning);
    }

    // The handlers get the country as it was rolled on.
    private void Finish()
    {
        var now = CountryNow();
        Hide();
        if (now == null) return;
        if (Roll(now)) OnSuccess?.Invoke(now, actionType);
        else OnFail?.Invoke(now, actionType);
        Ended?.Invoke(this, now);
    }

    private void TakeBarSize()
    {
        if (barSize != Vector2.Zero || progress == null) return;
        barSize = RectTransform.Of(progress).SizeDelta;
    }

    private void SetWidth(float fraction)
    {
        if (progress == null) return;
        RectTransform.Of(progress).SizeDelta = new Vector2(barSize.X * fraction, barSize.Y);
    }
}
