/*
 * Feeds damaged input to the country and city readers and checks that each refuses it with an
 * InvalidDataException whose message starts with the file name and goes on to the fault. Country
 * files are made by damaging the real baked bytes, city files are short JSON texts. The last test
 * covers input that is accepted although its country is unknown.
 */
using Engine.WorldMap;

namespace Engine.Tests.WorldMap;

public sealed class WorldMapReaderTests
{
    private static byte[] Baked() => File.ReadAllBytes(Path.Combine(MapFiles.ContentRoot(), WorldMapData.CountriesPath + ".bin"));

    public static TheoryData<string, string> BrokenCountryFiles => new()
    {
        { "magic", "not a world map file" },
        { "truncated", "ends early" },
        { "trailing", "data after the last country" },
    };

    [Theory]
    [MemberData(nameof(BrokenCountryFiles))]
    public void ABrokenCountryFileIsRefusedWithItsNameAndFault(string damage, string message)
    {
        byte[] bytes = Baked();
        // One case replaces the first four bytes, one keeps only the first half, and the default
        // case, "trailing", appends a single byte to an otherwise complete file.
        bytes = damage switch
        {
            "magic" => "XXXX"u8.ToArray().Concat(bytes.Skip(4)).ToArray(),
            "truncated" => bytes.Take(bytes.Length / 2).ToArray(),
            _ => bytes.Concat(new byte[] { 1 }).ToArray(),
        };
        var e = Assert.Throws<InvalidDataException>(() => WorldMapReader.ReadCountries(new MemoryStream(bytes), "world.bin"));
        Assert.StartsWith("world.bin: ", e.Message);
        Assert.Contains(message, e.Message);
    }

    /// <summary>
    /// Entries are counted from 0, so the fault in the second one is reported as city 1. Its 200 is
    /// beyond the 180 degrees a longitude can reach. The last text breaks off inside the JSON,
    /// where only the file name prefix is checked.
    /// </summary>
    [Theory]
    [InlineData("{}", "expected an array")]
    [InlineData("[[\"Oslo\", \"NO\", 1, 10.7]]", "city 0: expected")]
    [InlineData("[[\"Oslo\", \"NO\", 1, 10.7, 59.9], [\"Nowhere\", \"NO\", 0, 200, 0]]", "city 1: position 200, 0 is off the globe")]
    [InlineData("[[\"Oslo\"", "cities.json: ")]
    public void ABrokenCityFileIsRefusedWithItsNameAndFault(string json, string message)
    {
        var e = Assert.Throws<InvalidDataException>(() => WorldMapReader.ReadCities(json, "cities.json", MapFiles.Data.Countries));
        Assert.StartsWith("cities.json: ", e.Message);
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void ACityOfAnUnknownCountryGetsNoCountryIndex()
    {
        var cities = WorldMapReader.ReadCities("[[\"Atlantis\", \"QQ\", 0, 0, 0]]", "cities.json", MapFiles.Data.Countries);
        // An unknown code is no reason to refuse the file; the city is kept with -1.
        Assert.Equal(-1, cities[0].CountryIndex);
    }
}
