using Vka.Store;

namespace Vka.Session;

/// <summary>What the developer console asks of the presenter beyond the views' interface.</summary>
public interface IQzConsolePresenter : IQzMainPresenter
{
    /// <summary>The session's repository; null before the session has opened it.</summary>
    IQzRepository? Repository { get; }

    void ShowChoicePlane(long personId);
    void ShowChoiceWaterboarding(long personId);
    /// <summary>The objectives' success window; it shows nothing.</summary>
    void ShowSuccessWindow();
    void ChangeCountryReputation(string countryCode, int change);
    void ShowFutureEventPopup(string animationName, string text);
}
