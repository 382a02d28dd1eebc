/*
 * Takes the place of several panels at once, so that a test can give one object to the presenter's
 * panel fields and read what they were told from a single log. Calls go through Rec and nothing is
 * drawn. Beyond that log, the last pair of mission bar handlers is the only state kept.
 */
using Engine.Core;
using Engine.Rendering;
using Vka.Model;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Session.Actions;

/// <summary>Recording stand-ins of the panels an action's road reaches: messages, news, reputation, moral choice and mission bars.</summary>
public sealed class ActionPanels : Behaviour, IQzMessageWindow, IQzNewsTicker, IQzReputationBar, IQzChoiceWindow, IQzMissionBar
{
    public Recorder Rec { get; } = new("Panels");
    /// <summary>
    /// Forwards to Rec, so setting it redirects later calls. ActionWorld passes the hub's log,
    /// which puts panel calls and map calls in one place.
    /// </summary>
    public CallLog Log { get => Rec.Log; set => Rec.Log = value; }

    /// <summary>The handlers the last mission bar was given.</summary>
    public Action<MQzCountry, ActionType>? OnSuccess { get; private set; }
    public Action<MQzCountry, ActionType>? OnFail { get; private set; }

    public void Init(string title, string text, Sprite? image) => Rec.Call(nameof(Init), title, text);
    public void ShowWindow() => Rec.Call(nameof(ShowWindow));
    public void HideWindow() => Rec.Call(nameof(HideWindow));
    public bool IsVisible() => Rec.Answer(false, nameof(IsVisible));
    public void ShowSpecificNews(string newsText) => Rec.Call(nameof(ShowSpecificNews), newsText);
    public void updateReputation(double value) => Rec.Call(nameof(updateReputation), value);
    public void showReputationChange(string country, int value) => Rec.Call(nameof(showReputationChange), country, value);
    public void showSecondReputationChange(string country, int value) => Rec.Call(nameof(showSecondReputationChange), country, value);
    public void SetAirplaneChoice(long personId) => Rec.Call(nameof(SetAirplaneChoice), personId);
    public void SetWaterboardingChoice(long personId) => Rec.Call(nameof(SetWaterboardingChoice), personId);
    public void Show() => Rec.Call(nameof(Show));

    public void Show(MQzCountry country, float duration, int successLevel, Action<MQzCountry, ActionType> onSuccess,
        Action<MQzCountry, ActionType> onFail)
    {
        // Keeps the handlers without calling them, so the test decides how the mission ends. They
        // are left out of the recorded call, and the next Show with handlers overwrites them.
        OnSuccess = onSuccess;
        OnFail = onFail;
        Rec.Call(nameof(Show), country, duration, successLevel);
    }

    public void Hide() => Rec.Call(nameof(Hide));
}
