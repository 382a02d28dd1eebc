namespace Vka.Session;

/// <summary>The moral-choice window: one harsh option for one person, for a limited time.</summary>
public interface IQzChoiceWindow
{
    void SetAirplaneChoice(long personId);

    void SetWaterboardingChoice(long personId);

    void Show();
}
