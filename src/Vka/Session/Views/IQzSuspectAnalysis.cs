using Vka.Model;

namespace Vka.Session;

/// <summary>The suspect analysis window.</summary>
public interface IQzSuspectAnalysis
{
    /// <summary>Opens the analysis of the person, within the event or without one (null).</summary>
    void ShowWindow(MQzPersonOfInterest person, MQzEvent? ev);
}
