using System.Numerics;
using Engine.Core;

namespace Engine.WorldMap;

/// <summary>The geography of the map: countries by index and the city list by index.</summary>
public sealed class WorldMapData
{
    /// <summary>Content paths of the baked files.</summary>
    public const string CountriesPath = "Maps/world";
    public const string CitiesPath = "Maps/cities";

    public WorldMapData(IReadOnlyList<MapCountryShape> countries, IReadOnlyList<MapCity> cities)
    {
        Countries = countries;
        Cities = cities;
    }

    public IReadOnlyList<MapCountryShape> Countries { get; }
    public IReadOnlyList<MapCity> Cities { get; }

    /// <summary>Reads both files from a content folder; InvalidDataException or IOException when they are broken or missing.</summary>
    public static WorldMapData Load(string contentRoot)
    {
        string countriesFile = Path.Combine(contentRoot, CountriesPath + ".bin");
        string citiesFile = Path.Combine(contentRoot, CitiesPath + ".json");
        IReadOnlyList<MapCountryShape> countries;
        using (var s = File.OpenRead(countriesFile)) countries = WorldMapReader.ReadCountries(s, countriesFile);
        var cities = WorldMapReader.ReadCities(File.ReadAllText(citiesFile), citiesFile, countries);
        return new WorldMapData(countries, cities);
    }

    /// <summary>The running host's map data, read once and cached with its content; null (logged) when it cannot be read.</summary>
    public static WorldMapData? FromResources()
    {
        var store = EngineContext.Current.Content;
        store.RegisterLoader(new[] { ".bin" }, (_, _) => Load(store.Root));
        return store.Load<WorldMapData>(CountriesPath);
    }

    /// <summary>The country at a map position, or -1 outside every country; region is its region index (-1 with it).</summary>
    public int CountryAt(Vector2 mapPosition, out int region)
    {
        foreach (var c in Countries)
        {
            region = c.RegionAt(mapPosition);
            if (region >= 0) return c.Index;
        }
        region = -1;
        return -1;
    }

    /// <summary>The first capital of a country in the city list, or null.</summary>
    public MapCity? CapitalOf(int countryIndex) => Cities.FirstOrDefault(c => c.IsCapital && c.CountryIndex == countryIndex);
}
