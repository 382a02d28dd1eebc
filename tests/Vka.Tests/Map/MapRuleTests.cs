/*
 * Checks the map's pure rules at their limits: number and danger texts, country colours per
 * scheme, map width by screen shape, greying and tag placement. No host or stage is needed, as the
 * methods are called directly with small hand-made countries. Expected colours are taken from the
 * same `QzMapColors` instance that computes the result, so changing a default colour does not
 * break these tests.
 */
using Engine.Rendering;
using Vka.Map;
using Vka.Model;
using Vka.Session;

namespace Vka.Tests.Map;

public sealed class MapRuleTests
{
    private static readonly QzMapColors Colors = new();
    private static readonly ReputationPrefs Reputation = new();

    private static MQzActionType Action(string code) => new(code);

    /// <summary>
    /// Builds a country in which only the values under test vary; the defaults are a member of
    /// middling reputation and low danger.
    /// </summary>
    private static MQzCountry Member(int reputation = 50, int danger = 20, Dictionary<MQzActionType, int>? stocks = null, bool member = true) =>
        new(5, 1, "XX", "Xland", stocks, reputation, danger, 0, 0, 0, member, true);

    /// <summary>
    /// Up to 10000 the number is written in full. Above that the thousands are cut, not rounded up:
    /// 12345 gives 12K.
    /// </summary>
    [Theory]
    [InlineData(10000, "10000")]
    [InlineData(10001, "10K")]
    [InlineData(12345, "12K")]
    [InlineData(0, "0")]
    public void LargeNumbersAreWrittenInThousands(long n, string text) => Assert.Equal(text, QzMapController.S(n));

    /// <summary>
    /// LOW ends at 20 and MODERATE at 50, both inclusive.
    /// </summary>
    [Theory]
    [InlineData(20, "LOW")]
    [InlineData(21, "MODERATE")]
    [InlineData(50, "MODERATE")]
    [InlineData(51, "HIGH")]
    public void TheDangerTextFollowsTheLevel(int danger, string text) => Assert.Equal(text, QzMapController.DangerText(danger));

    /// <summary>
    /// High starts at 75 and low ends at 35, with both limits inside their band.
    /// </summary>
    [Theory]
    [InlineData(75, "high")]
    [InlineData(74, "mid")]
    [InlineData(36, "mid")]
    [InlineData(35, "low")]
    public void ReputationFallsIntoThreeBands(int reputation, string band)
    {
        var expected = band switch { "high" => Colors.highReputationColor, "mid" => Colors.midReputationColor, _ => Colors.lowReputationColor };
        Assert.Equal(expected, Colors.CountryColor(Member(reputation), QzMapColoringScheme.REPUTATION, _ => true, Reputation));
    }

    /// <summary>
    /// The blend is danger divided by 100, held at 1: 50 gives 0.5 and 130 gives 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(50, 0.5f)]
    [InlineData(130, 1f)]
    public void DangerRunsFromSafeToThreat(int danger, float t) =>
        Assert.Equal(Color.Lerp(Colors.safeColor, Colors.threatColor, t), Colors.CountryColor(Member(danger: danger), QzMapColoringScheme.DANGER, _ => true, Reputation));

    public static TheoryData<string, int, int, bool, float> Stocks => new()
    {
        // arrest stock, wiretap stock, upgrades owned, factor
        { "both owned", 3, 0, true, 1.5f },
        { "none owned", 3, 3, false, 0f },
        { "both unlimited", -1, -1, true, 1f },
        { "one unlimited, one empty", -1, 0, true, 0.5f },
        { "empty", 0, 0, true, 0f },
    };

    /// <summary>
    /// The factor is the mean of the arrest and wiretap stocks, with -1 (unlimited) counted as 1.
    /// So 3 and 0 give 1.5, and -1 and 0 give 0.5. It may exceed 1, and it is 0 when no upgrade is
    /// owned.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stocks))]
    public void ResourcesAverageTheCountedStocks(string _, int arrest, int tap, bool owned, float factor)
    {
        // The 9 for analysis must not count; including it would raise the first case from 1.5 to
        // 4.
        var stocks = new Dictionary<MQzActionType, int> { [Action("action_arrest")] = arrest, [Action("action_set_up_phone_bug")] = tap, [Action("action_analyze")] = 9 };
        var country = Member(stocks: stocks);
        Assert.Equal(factor, QzMapColors.StockFactor(country, _ => owned), 3);
        Assert.Equal(Color.Lerp(Colors.lowResourcesColor, Colors.highResourcesColor, factor),
            Colors.CountryColor(country, QzMapColoringScheme.RESOURCES, _ => owned, Reputation));
    }

    /// <summary>
    /// Reputation and danger of 90 would give strong colours to a member, so neutral shows that
    /// membership is decided first.
    /// </summary>
    [Theory]
    [InlineData(QzMapColoringScheme.REPUTATION)]
    [InlineData(QzMapColoringScheme.RESOURCES)]
    [InlineData(QzMapColoringScheme.DANGER)]
    public void ANonMemberIsNeutralInEveryScheme(QzMapColoringScheme scheme) =>
        Assert.Equal(Colors.noColoringColor, Colors.CountryColor(Member(90, 90, member: false), scheme, _ => true, Reputation));

    /// <summary>
    /// A 4:3 screen gives null instead of a width; 19.5:9, about 2.17, gives 19.
    /// </summary>
    [Theory]
    [InlineData(4 / 3f, null)]
    [InlineData(16 / 9f, 16f)]
    [InlineData(19.5f / 9, 19f)]
    [InlineData(2.4f, 22f)]
    [InlineData(1.9f, 17f)]
    [InlineData(2.05f, 18f)]
    public void TheMapWidthFollowsTheScreenShape(float aspect, float? width) => Assert.Equal(width, QzMapAspectRatio.WidthFor(aspect));

    /// <summary>
    /// Each channel is averaged with 128 and the fraction dropped: (255 + 128) / 2 = 191.5 becomes
    /// 191.
    /// </summary>
    [Fact]
    public void AnOpenedMarkerIsTheMeanOfItsColourAndGrey() =>
        Assert.Equal(new Color(191, 64, 128), QzMapActionEvent.Greyed(new Color(255, 0, 128)));

    /// <summary>
    /// The tag goes 80 to the right and 80 up by preference. Near the right edge of 1920 it flips
    /// left (1720 to 1640), and near the top it flips down (100 to 180).
    /// </summary>
    [Theory]
    [InlineData(1720, 500, 1640, 420)]
    [InlineData(400, 500, 480, 420)]
    [InlineData(400, 100, 480, 180)]
    public void AFloatingTagSitsWhereItFits(float x, float y, float tagX, float tagY) =>
        Assert.Equal(new System.Numerics.Vector2(tagX, tagY), QzEvent.TagPosition(new System.Numerics.Vector2(x, y), 80, 1920));
}
