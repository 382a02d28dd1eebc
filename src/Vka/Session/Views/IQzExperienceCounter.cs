namespace Vka.Session;

/// <summary>The floating "+points" label of the upgrade screen.</summary>
public interface IQzExperienceCounter
{
    void Show(long exp, long allexp);
}
