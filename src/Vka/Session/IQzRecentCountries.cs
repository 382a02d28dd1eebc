namespace Vka.Session;

/// <summary>The event generator's list of the countries of recent map events.</summary>
public interface IQzRecentCountries
{
    List<string> lastCountryCodes { get; }
}
