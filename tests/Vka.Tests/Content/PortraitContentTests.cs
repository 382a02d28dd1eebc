using System.Buffers.Binary;

namespace Vka.Tests.Content;

public class PortraitContentTests
{
    private record Row(long Index, string Gender, double White, double Hispanic, double Black, double Asian, double Other, int Age)
    {
        // Largest share wins; ties go to white, black, hispanic, asian, other.
        public string Ethnicity =>
            new[] { ("WHITE", White), ("BLACK", Black), ("HISPANIC", Hispanic), ("ASIAN", Asian), ("OTHER", Other) }
                .Aggregate((best, e) => e.Item2 > best.Item2 ? e : best).Item1;
    }

    private static readonly List<Row> Rows = PackagedContent.ReadList("Data/portraits", "portraits").EnumerateArray()
        .Select(e => new Row(
            e.GetProperty("index").GetInt64(), e.GetProperty("gender").GetString() ?? "",
            e.GetProperty("white").GetDouble(), e.GetProperty("hispanic").GetDouble(), e.GetProperty("black").GetDouble(),
            e.GetProperty("asian").GetDouble(), e.GetProperty("other").GetDouble(), e.GetProperty("age").GetInt32()))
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
        var indexes = Rows.Select(r => r.Index.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToHashSet();
        var files = Directory.GetFiles(Path.Combine(PackagedContent.Root, "SuspectImages", "AI")).Select(f => Path.GetFileNameWithoutExtension(f) ?? "");
        Assert.All(files, f => Assert.Contains(f, indexes));
    }

    [Theory]
    [InlineData("M", "WHITE")]
    [InlineData("F", "WHITE")]
    [InlineData("M", "BLACK")]
    [InlineData("F", "BLACK")]
    [InlineData("M", "ASIAN")]
    [InlineData("F", "ASIAN")]
    [InlineData("M", "HISPANIC")]
    [InlineData("F", "HISPANIC")]
    [InlineData("M", "OTHER")]
    [InlineData("F", "OTHER")]
    public void GeneratedPersonsFindPortraitsOverThirtyOfEveryGenderAndEthnicity(string gender, string ethnicity)
    {
        // Generated persons only get portraits of people older than 30.
        int count = Rows.Count(r => r.Gender == gender && r.Ethnicity == ethnicity && r.Age > 30);
        Assert.True(count >= 5, $"only {count} portraits over 30 for {gender} {ethnicity}");
    }

    [Fact]
    public void RowsAreWellFormed()
    {
        Assert.All(Rows, r =>
        {
            Assert.Contains(r.Gender, new[] { "M", "F" });
            Assert.InRange(r.Age, 18, 90);
            Assert.Equal(1.0, r.White + r.Hispanic + r.Black + r.Asian + r.Other, 6);
        });
    }

    private static void AssertPng(string file)
    {
        Assert.True(File.Exists(file), $"{file} is missing");
        var head = new byte[24];
        using (var f = File.OpenRead(file)) Assert.Equal(24, f.Read(head, 0, 24));
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A }, head[..8]);
        Assert.Equal(128, BinaryPrimitives.ReadInt32BigEndian(head.AsSpan(16)));
        Assert.Equal(128, BinaryPrimitives.ReadInt32BigEndian(head.AsSpan(20)));
    }
}
