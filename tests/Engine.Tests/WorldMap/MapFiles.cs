/*
 * Finds the content folder by walking up from the test binaries to the directory that holds
 * Vka.slnx, loads the map from it on first use and looks up its cities and countries.
 */
using Engine.WorldMap;

namespace Engine.Tests.WorldMap;

/// <summary>The baked map in the game's content folder, read once for all tests.</summary>
internal static class MapFiles
{
    private static readonly Lazy<WorldMapData> data = new(() => WorldMapData.Load(ContentRoot()));

    public static WorldMapData Data => data.Value;

    public static string ContentRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Vka.slnx"))) dir = dir.Parent;
        if (dir == null) throw new DirectoryNotFoundException("repository root not found above " + AppContext.BaseDirectory);
        return Path.Combine(dir.FullName, "src", "Vka", "Content");
    }

    /// <summary>
    /// Single throws on no match and on several, so a misspelt or ambiguous name fails at the
    /// lookup.
    /// </summary>
    public static MapCity City(string name, string code) =>
        Data.Cities.Single(c => c.Name == name && c.CountryCode == code);

    public static int Country(string code) => Data.Countries.Single(c => c.Code == code).Index;
}
