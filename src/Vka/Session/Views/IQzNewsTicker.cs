namespace Vka.Session;

/// <summary>The news ticker as the presenter feeds it.</summary>
public interface IQzNewsTicker
{
    /// <summary>A news text for the ticker's waiting list; an empty text is ignored.</summary>
    void ShowSpecificNews(string newsText);

    /// <summary>A headline published at once, as breaking news or not.</summary>
    void ShowNews(string newsText, bool breaking) { }
}
