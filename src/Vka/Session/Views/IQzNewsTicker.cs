namespace Vka.Session;

/// <summary>The news ticker as the presenter feeds it.</summary>
public interface IQzNewsTicker
{
    /// <summary>A news text for the ticker's waiting list; an empty text is ignored.</summary>
    void ShowSpecificNews(string newsText);
}
