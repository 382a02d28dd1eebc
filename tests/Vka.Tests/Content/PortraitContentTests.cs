/*
 * Checks the portrait list against the image files and against the ages and groups that person
 * generation draws on. The rows are read once into a static list, which the tests only read. One
 * test goes from rows to images and another from images to rows, so together they require each
 * index to have its image and each image its row.
 */
using System.Buffers.Binary;
using Vka.Model;

namespace Vka.Tests.Content;

public class PortraitContentTests
{
    /// <summary>
    /// Keeps the gender as written beside the parsed portrait, so that a misspelling can still be
    /// seen.
    /// </summary>
    private record Row(long Index, string Gender, MQzPortrait Portrait);

    /// <summary>
    /// GetProperty throws on a missing field, so one incomplete row fails each test that uses the
    /// list.
    /// </summary>
    private static readonly List<Row> Rows = PackagedContent.ReadList("Data/portraits", "portraits").EnumerateArray()
        .Select(e => new Row(
            e.GetProperty("index").GetInt64(), e.GetProperty("gender").GetString() ?? "",
            new MQzPortrait(e.GetProperty("index").GetInt64(), e.GetProperty("gender").GetString(), e.GetProperty("age").GetInt32(),
                (float)e.GetProperty("white").GetDouble(), (float)e.GetProperty("hispanic").GetDouble(),
                (float)e.GetProperty("black").GetDouble(), (float)e.GetProperty("asian").GetDouble(),
                (float)e.GetProperty("other").GetDouble())))
        .ToList();

    private static string ImageFile(string spritePath) => Path.Combine(PackagedContent.Root, spritePath + ".png");

    [Fact]
    public void EveryPortraitRowHasItsImage()
    {
        Assert.True(Rows.Count >= 200);
        Assert.Equal(Rows.Count, Rows.Select(r => r.Index).Distinct().Count());
        Assert.All(Rows, r => AssertPng(ImageFile("SuspectImages/AI/" + r.Index)));
    }

    [Fact]
    public void TheFallbackPortraitExists() => AssertPng(ImageFile("SuspectImages/Podejrzani_0001_2"));

    [Fact]
    public void NoImageIsWithoutItsRow()
    {
        // Names are compared as text, so an image called 007 would not match a row with index 7.
        var indexes = Rows.Select(r => r.Index.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToHashSet();
        var files = Directory.GetFiles(Path.Combine(PackagedContent.Root, "SuspectImages", "AI")).Select(f => Path.GetFileNameWithoutExtension(f) ?? "");
        Assert.All(files, f => Assert.Contains(f, indexes));
    }

    public static TheoryData<QzGender, QzEthnicity> GendersAndEthnicities()
    {
        var data = new TheoryData<QzGender, QzEthnicity>();
        // Pairs each gender with each ethnicity, so a new value in either enum needs its own
        // portraits at once.
        foreach (var g in Enum.GetValues<QzGender>())
            foreach (var e in Enum.GetValues<QzEthnicity>())
                data.Add(g, e);
        return data;
    }

    [Theory]
    [MemberData(nameof(GendersAndEthnicities))]
    public void GeneratedPersonsFindPortraitsOverThirtyOfEveryGenderAndEthnicity(QzGender gender, QzEthnicity ethnicity)
    {
        // Generated persons only get portraits of people older than 30.
        int count = Rows.Count(r => r.Portrait.gender == gender && r.Portrait.ethnicity == ethnicity && r.Portrait.age > 30);
        Assert.True(count >= 5, $"only {count} portraits over 30 for {gender} {ethnicity}");
    }

    [Fact]
    public void RowsAreWellFormed()
    {
        Assert.All(Rows, r =>
        {
            // Only the exact "F" makes a woman's portrait.
            Assert.Contains(r.Gender, new[] { "M", "F" });
            // Both ends are allowed: 18 and 90 pass, 17 and 91 fail.
            Assert.InRange(r.Portrait.age, 18, 90);
        });
    }

    private static void AssertPng(string file)
    {
        Assert.True(File.Exists(file), $"{file} is missing");
        // A PNG starts with an 8-byte signature, then the length and type of its header chunk in 8
        // more. Width follows at byte 16 and height at byte 20, both big-endian, so 24 bytes are
        // enough.
        var head = new byte[24];
        using (var f = File.OpenRead(file)) Assert.Equal(24, f.Read(head, 0, 24));
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A }, head[..8]);
        Assert.Equal(128, BinaryPrimitives.ReadInt32BigEndian(head.AsSpan(16)));
        Assert.Equal(128, BinaryPrimitives.ReadInt32BigEndian(head.AsSpan(20)));
    }
}
