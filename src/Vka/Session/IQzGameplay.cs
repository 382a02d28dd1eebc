/*
 * Answers rule questions from the values passed in, so the caller has to gather levels, behaviour
 * and resources first. The flags from IsActionSuccessful match the inputs of the reputation
 * methods, while the news template methods take only the success flag.
 */
using Vka.Model;

namespace Vka.Session;

/// <summary>The rules the presenter asks during a game.</summary>
public interface IQzGameplay
{
    /// <summary>
    /// Gives two results in one call: the return value for success and disastrous beside it.
    /// </summary>
    bool IsActionSuccessful(ActionType actionType, bool isAlwaysSuccessful, bool isTutorial, int successLevel,
        int dangerLevel, QzBehaviorState suspectBehavior, out bool disastrous, int resources);
    int CalculateReputationChangeForLocation(ActionType actionType, bool successful, bool disastrous, int dangerLevel);
    int CalculateReputationChangeForHomeland(ActionType actionType, bool successful, bool disastrous, int dangerLevel);
    int CalculateReputationChangeForEvent(EventType eventType, bool successful, bool disastrous);
    /// <summary>
    /// Returns a double although the reputations are whole numbers, so a caller must round it where
    /// it needs an int.
    /// </summary>
    double GetWorldReputation(IReadOnlyList<int> reputations);
    TemplateType GetTemplateNewsForActionInLocation(ActionType actionType, bool successful, int dangerLevel);
    TemplateType GetTemplateNewsForActionInHomeland(ActionType actionType, bool successful, int dangerLevel);
    TemplateType GetTemplateNewsForEvent(EventType eventType, bool successful);
    string GetRandomNewsForCountry(IReadOnlyList<string> templates, string country);
    string GetRandomNewsForLocation(IReadOnlyList<string> templates, string location);
}
