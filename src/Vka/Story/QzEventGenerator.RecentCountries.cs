using Vka.Session;

namespace Vka.Story;

// The presenter adds the countries of the map events it marks.
public partial class QzEventGenerator : IQzRecentCountries
{
    List<string> IQzRecentCountries.lastCountryCodes => lastCountryCodes ??= [];
}
