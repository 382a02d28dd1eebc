using Vka.Model;

namespace Vka.Session;

/// <summary>The objectives panel as the presenter reports to it.</summary>
public interface IQzObjectivesPanel
{
    void CheckObjectives();

    /// <summary>One more arrest.</summary>
    void Arrest(MQzPersonOfInterest person) { }

    /// <summary>One more kill.</summary>
    void Kill(MQzPersonOfInterest person) { }

    /// <summary>n more persons in the case file.</summary>
    void Casefile(int n) { }

    /// <summary>One more prevented attack.</summary>
    void AttackPrevented() { }

    /// <summary>Shows the panel.</summary>
    void Show() { }
}
