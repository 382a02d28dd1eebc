/*
 * Parses the baked country geometry and the city list into in-memory shapes, and reports the
 * faults it checks for as InvalidDataException through one helper. Countries are read first,
 * because ReadCities resolves country codes against the list that ReadCountries returns. The
 * binary data is read strictly in file order, so a field added or moved here has to change in the
 * baked file as well. No state is kept between calls.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json;

namespace Engine.WorldMap;

/// <summary>
/// Reads the baked map files. Countries ("VKAW" file, little-endian): magic, version 1, country
/// count; per country its 2-letter code, name (UTF-8 with a 16-bit length), label point and
/// regions; per region its ring lengths, vertices and triangles. Positions are 16-bit:
/// longitude / 180 and latitude / 90 times 32767. Cities: a JSON array of
/// [name, country code, 1 when capital, longitude, latitude]. A broken file throws
/// InvalidDataException naming the file and what is wrong.
/// </summary>
public static class WorldMapReader
{
    private const int Version = 1;
    /// <summary>
    /// Being a float, it makes the division in ReadPoint fractional; an integer constant would
    /// truncate the quotient.
    /// </summary>
    private const float Quantum = 32767f;

    /// <summary>
    /// The stream stays open for the caller, who owns it; WorldMapData.Load closes it with its own
    /// using.
    /// </summary>
    public static IReadOnlyList<MapCountryShape> ReadCountries(Stream stream, string fileName)
    {
        try
        {
            using var r = new BinaryReader(stream, Encoding.UTF8, leaveOpen: true);
            // ReadBytes returns fewer bytes at the end of a stream instead of throwing, so a file
            // shorter than four bytes fails this comparison.
            if (!r.ReadBytes(4).AsSpan().SequenceEqual("VKAW"u8)) throw Bad(fileName, "not a world map file");
            int version = r.ReadInt32();
            if (version != Version) throw Bad(fileName, $"version {version}, expected {Version}");
            int count = r.ReadInt32();
            // Checked before the list is allocated, so a corrupt count cannot ask for a negative
            // or huge capacity.
            if (count < 0 || count > 10000) throw Bad(fileName, $"country count {count}");
            var countries = new List<MapCountryShape>(count);
            for (int i = 0; i < count; i++)
            {
                // A short read of the code or the name does not throw by itself; the fixed-size
                // read after it does, and the outer catch reports that the file ends early.
                string code = Encoding.ASCII.GetString(r.ReadBytes(2));
                string name = Encoding.UTF8.GetString(r.ReadBytes(r.ReadUInt16()));
                var label = ReadPoint(r);
                int regionCount = r.ReadUInt16();
                var regions = new List<MapRegion>(regionCount);
                for (int k = 0; k < regionCount; k++)
                {
                    var rings = new int[r.ReadUInt16()];
                    for (int j = 0; j < rings.Length; j++) rings[j] = r.ReadUInt16();
                    // The ring lengths add up to the vertex count: rings of 4 and 3 mean that 7
                    // points follow.
                    var vertices = new Vector2[rings.Sum()];
                    for (int j = 0; j < vertices.Length; j++) vertices[j] = ReadPoint(r);
                    int triangles = r.ReadInt32();
                    if (triangles < 0 || triangles > 1_000_000) throw Bad(fileName, $"country {code}: triangle count {triangles}");
                    // Three indexes per triangle; the cap above limits this to 3,000,000 elements.
                    var indexes = new ushort[triangles * 3];
                    for (int j = 0; j < indexes.Length; j++) indexes[j] = r.ReadUInt16();
                    // The constructor's ArgumentException knows nothing of the file, so the
                    // country code and region number are added here.
                    try { regions.Add(new MapRegion(vertices, rings, indexes)); }
                    catch (ArgumentException e) { throw Bad(fileName, $"country {code}, region {k}: {e.Message}"); }
                }
                countries.Add(new MapCountryShape(i, code, name, label, regions));
            }
            // Leftover bytes mean that counts and content disagree. Only a seekable stream can be
            // compared with its length, so others skip the test.
            if (stream.CanSeek && stream.Position != stream.Length) throw Bad(fileName, "data after the last country");
            return countries;
        }
        catch (EndOfStreamException)
        {
            throw Bad(fileName, "the file ends early");
        }
    }

    private static Vector2 ReadPoint(BinaryReader r)
    {
        // A raw 32767 gives longitude 180 and 16384 about 90.003; as latitude the same values give
        // 90 and about 45.001.
        float x = r.ReadInt16() / Quantum * 180f;
        float y = r.ReadInt16() / Quantum * 90f;
        return MapProjection.GeoToMap(x, y);
    }

    /// <summary>The city list; country indexes are looked up in <paramref name="countries"/> (-1 when unknown).</summary>
    public static IReadOnlyList<MapCity> ReadCities(string json, string fileName, IReadOnlyList<MapCountryShape> countries)
    {
        var byCode = new Dictionary<string, int>(StringComparer.Ordinal);
        // When two countries share a code, the first one keeps it. The comparison is ordinal, so
        // case matters.
        foreach (var c in countries) byCode.TryAdd(c.Code, c.Index);
        JsonDocument doc;
        try { doc = JsonDocument.Parse(json); }
        catch (JsonException e) { throw Bad(fileName, e.Message); }
        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Array) throw Bad(fileName, "expected an array of cities");
            var cities = new List<MapCity>();
            foreach (var e in doc.RootElement.EnumerateArray())
            {
                // An entry is either added or ends the read with an exception, so this count is
                // also the entry's position in the array.
                int index = cities.Count;
                // The kind is tested before the length and the elements, because asking a
                // non-array for those throws a different exception.
                if (e.ValueKind != JsonValueKind.Array || e.GetArrayLength() != 5
                    || e[0].ValueKind != JsonValueKind.String || e[1].ValueKind != JsonValueKind.String
                    || e[2].ValueKind != JsonValueKind.Number || e[3].ValueKind != JsonValueKind.Number
                    || e[4].ValueKind != JsonValueKind.Number)
                    throw Bad(fileName, $"city {index}: expected [name, country code, capital 0/1, longitude, latitude]");
                double lon = e[3].GetDouble(), lat = e[4].GetDouble();
                if (Math.Abs(lon) > 180 || Math.Abs(lat) > 90)
                    throw Bad(fileName, $"city {index}: position {lon.ToString(CultureInfo.InvariantCulture)}, {lat.ToString(CultureInfo.InvariantCulture)} is off the globe");
                string code = e[1].GetString()!;
                // Only the number 1 marks a capital. An unknown country code is no error and
                // leaves the city with country index -1.
                cities.Add(new MapCity(index, e[0].GetString()!, code, byCode.GetValueOrDefault(code, -1), e[2].GetInt32() == 1, lon, lat));
            }
            return cities;
        }
    }

    private static InvalidDataException Bad(string file, string what) => new($"{file}: {what}");
}
