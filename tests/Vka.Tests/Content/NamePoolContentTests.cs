using System.Text.Json;

namespace Vka.Tests.Content;

public class NamePoolContentTests
{
    // The nationalities that generated persons are given, including the US and UK fallback sets.
    public static TheoryData<string> Nationalities => new()
    {
        "AT", "BE", "DK", "ES", "FR", "IE", "IS", "JP", "KE", "NI", "NL", "NO",
        "PT", "RW", "SO", "TH", "TW", "UK", "US", "VN", "XA", "CN", "XC",
    };

    private static readonly List<(long Id, string Country, string Gender, string First, string Second)> Names =
        PackagedContent.ReadList("Data/names", "names").EnumerateArray().Select(e => (
            e.GetProperty("id").GetInt64(),
            e.GetProperty("country").GetString() ?? "",
            e.GetProperty("gender").GetString() ?? "",
            e.GetProperty("first_name").GetString() ?? "",
            e.GetProperty("second_name").GetString() ?? "")).ToList();

    [Theory]
    [MemberData(nameof(Nationalities))]
    public void EveryNationalityHasFirstNamesAndSurnamesForBothGenders(string code)
    {
        foreach (var gender in new[] { "male", "female" })
        {
            var set = Names.Where(n => n.Country == code && n.Gender == gender).ToList();
            Assert.True(set.Select(n => n.First).Distinct().Count() >= 10, $"{code} {gender}: too few first names");
            Assert.True(set.Select(n => n.Second).Distinct().Count() >= 10, $"{code} {gender}: too few surnames");
        }
    }

    [Fact]
    public void IdsAreUniqueAndGendersAreSpelledAsTheReaderExpects()
    {
        Assert.Equal(Names.Count, Names.Select(n => n.Id).Distinct().Count());
        // Only the exact "male" makes a man's name; anything else would silently become a woman's.
        Assert.All(Names, n => Assert.Contains(n.Gender, new[] { "male", "female" }));
    }

    [Fact]
    public void NamesSurviveBeingJoinedAndSplitAtAFullStop()
    {
        // A generated person's name travels as "first.last" and is split at the full stop.
        Assert.All(Names, n =>
        {
            Assert.False(string.IsNullOrWhiteSpace(n.First) || string.IsNullOrWhiteSpace(n.Second), $"name {n.Id} is empty");
            Assert.DoesNotContain('.', n.First + n.Second);
            Assert.Equal(n.First.Trim(), n.First);
            Assert.Equal(n.Second.Trim(), n.Second);
        });
    }
}
