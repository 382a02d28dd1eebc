/*
 * Lets the developer console change the store as a whole: progress items, agency resources,
 * countries and the case file. Each command asks Repository() for the store and changes nothing
 * when it gets null. Commands that take a progress or country code look it up first and refuse an
 * unknown one before writing. Changes to the countries in VKA are followed by a map refresh, so
 * that the map is brought up to date with the store. The country listing is the exception: it only
 * reads the world map and prints to the developer log.
 */
using System.Text;
using Engine.Core;
using Engine.DevConsole;
using Engine.WorldMap;

namespace Vka.Shell.Console;

// Commands that change the store: progress items, agency resources, countries and the case file.
public sealed partial class QzConsole
{
    public const long DiplomatResourceId = 170000001, LobbyistResourceId = 170000002, PrResourceId = 170000003;

    [Command("Enable progress item")]
    private CommandResult enable(string code) => SetProgressItem(nameof(enable), code, true);

    [Command("Disable progress item")]
    private CommandResult disable(string code) => SetProgressItem(nameof(disable), code, false);

    [Command("Enable or disable diplomat / adding country to VKA")]
    private void diplomat(bool enable) => Repository()?.SetAgencyResourceAvailable(DiplomatResourceId, enable);

    [Command("Enable or disable lobbyst / lobbying for more resources")]
    private void lobbyst(bool enable) => Repository()?.SetAgencyResourceAvailable(LobbyistResourceId, enable);

    [Command("Enable or disable pr agency / recovering from reputation loss")]
    private void pr(bool enable) => Repository()?.SetAgencyResourceAvailable(PrResourceId, enable);

    [Command("Add resources to all countries")]
    private CommandResult resources(int amount)
    {
        // -1 is an unlimited stock; below it there is no count.
        if (amount < -1) return Refused(nameof(resources), $"{amount.ToString(Inv)} is no count (-1 is unlimited)");
        // Amounts of -1, 0 and above get here, while -2 is refused. The check comes before the
        // store is asked for, so a bad amount is refused even when there is no store.
        Repository()?.SetAllResources(amount);
        return Done;
    }

    /// <summary>
    /// Makes the same store call as the resources command with 10.
    /// </summary>
    [Command("Add 10 resources to all countries")]
    private void r() => Repository()?.SetAllResources(10);

    [Command("Print all map countries. DEV only, avoid while debugging.")]
    private void allmapcountries()
    {
        var map = WorldMap.Instance;
        if (map == null)
        {
            DevLog.Info("Console problem: no world map");
            return;
        }
        DevLog.Info(MapCountryLines(map.Countries.Select(c => (c.Name, c.Index)), map.Cities));
    }

    [Command("Uncover all members from cell 1.")]
    private void u() => Repository()?.UncoverAll(1);

    [Command("Remove all suspects from case file.")]
    private void removesuspects() => Repository()?.RemoveAll();

    [Command("Uncover all members of a given cell.")]
    private void uncoverall(int cellId) => Repository()?.UncoverAll(cellId);

    [Command("Remove all countries from VKA.")]
    private void delcountries()
    {
        if (Repository() is not { } repo) return;
        repo.RemoveAllCountriesFromVKA();
        // Must follow the removal, or the map would be refreshed from the old membership. The "!"
        // relies on a presenter being present whenever Repository() returned a store; the two
        // commands below rely on it too.
        gamePresenter!.RefreshMap();
    }

    [Command("Add country to VKA.")]
    private CommandResult addcountry(string countryCode)
    {
        if (Repository() is not { } repo) return Done;
        // The lookup serves only as an existence check; its result is not used further. Without it
        // an unknown code would go straight to the store.
        if (repo.GetCountryById(countryCode, 0) == null) return Refused(nameof(addcountry), $"no country '{countryCode}'");
        repo.AddCountryToVKA(countryCode);
        gamePresenter!.RefreshMap();
        return Done;
    }

    [Command("Remove country from VKA.")]
    private CommandResult delcountry(string countryCode)
    {
        if (Repository() is not { } repo) return Done;
        if (repo.GetCountryById(countryCode, 0) == null) return Refused(nameof(delcountry), $"no country '{countryCode}'");
        repo.RemoveCountryFromVKA(countryCode);
        gamePresenter!.RefreshMap();
        return Done;
    }

    /// <summary>
    /// One line per map country in index order: name;index;the city-list index of its first
    /// capital (0 when it has none), each ended by CR LF.
    /// </summary>
    public static string MapCountryLines(IEnumerable<(string Name, int Index)> countries, IReadOnlyList<MapCity> cities)
    {
        // With countries B (index 1) and A (index 0), and cities 0: a non-capital of A, 1: the
        // capital of B, 2: the capital of A, the result is "A;0;2" and then "B;1;1".
        var sb = new StringBuilder();
        foreach (var (name, index) in countries.OrderBy(c => c.Index))
        {
            int capital = 0;
            // Counts through the whole city list because the printed number is a position in that
            // list, not a position among the country's own cities. The break keeps the first
            // capital when a country has several.
            for (int i = 0; i < cities.Count; i++)
            {
                if (!cities[i].IsCapital || cities[i].CountryIndex != index) continue;
                capital = i;
                break;
            }
            // Numbers are formatted with Inv, so the output does not depend on the machine's
            // language settings.
            sb.Append(name).Append(';').Append(index.ToString(Inv)).Append(';').Append(capital.ToString(Inv)).Append("\r\n");
        }
        return sb.ToString();
    }

    private CommandResult SetProgressItem(string command, string code, bool enabled)
    {
        if (Repository() is not { } repo) return Done;
        // The console takes a code but the store's write takes an id, so the item is fetched first
        // to translate one into the other. An unknown code is refused with nothing changed.
        if (repo.GetProgressItem(code) is not { } item) return Refused(command, $"no progress item '{code}'");
        repo.SetProgressItemEnabled(item.id, enabled);
        return Done;
    }
}
