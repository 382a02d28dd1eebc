namespace Vka.Session;

/// <summary>The reputation bar: the world reputation and the changes in one or two countries.</summary>
public interface IQzReputationBar
{
    void updateReputation(double value);

    void showReputationChange(string country, int value);

    void showSecondReputationChange(string country, int value);
}
