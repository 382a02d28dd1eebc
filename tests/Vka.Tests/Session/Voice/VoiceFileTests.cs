/*
 * Feeds hand-written text to the parsers of three voice formats and checks both the parsed values
 * and the warnings logged for lines they reject. Subtitle and tag lines go straight to static
 * parsers, while voice-pack text goes through the Pack helper, which needs a live HeadlessHost
 * because the pack is a component on a scene object. The rejection tests put a bad line between
 * good ones, so they also prove that parsing goes on after the fault. Warnings are read from the
 * Log inherited from LogGuard.
 */
using System.Globalization;
using Engine.Core;
using Vka.Session.Voice;
using Vka.Tests.Shared;

namespace Vka.Tests.Session.Voice;

/// <summary>The three file formats: subtitle file, operator tag file and voice-pack section file.</summary>
public sealed class VoiceFileTests : LogGuard
{
    /// <summary>
    /// The digits after the dot are a count of hundredths, not a decimal fraction: "01.5" is 1 s
    /// plus 5 hundredths, so 1050 ms and not 1500. In the first case 1 × 60000 + 23 × 1000 + 45 ×
    /// 10 gives 83450. The third case also shows that the colon after End may be left out.
    /// </summary>
    [Theory]
    [InlineData("[Start 01:23.45]\tHello\t[End: 01:25.00]", 83450, 85000)]
    [InlineData("[Start 00:00.00]\tHello\t[End: 00:05.00]", 0, 5000)]
    [InlineData("[Start 00:01.5]\tHello\t[End 10:00.99]", 1050, 600990)]
    public void ASubtitleTimeIsMinutesSecondsAndHundredths(string line, long start, long end)
    {
        var (texts, times) = QzSubtitles.ParseSubtitles(line, "test");

        Assert.Equal(["Hello"], texts);
        Assert.Equal([(start, end)], times);
    }

    /// <summary>
    /// A lone carriage return must split lines just as a line feed or the pair does. The doubled
    /// line ends put blank lines between entries.
    /// </summary>
    [Theory]
    [InlineData("\r\n")]
    [InlineData("\r")]
    [InlineData("\n")]
    public void EveryLineEndSeparatesLines(string end)
    {
        string subtitles = $"[Start 00:01.00]\tOne\t[End: 00:02.00]{end}{end}[Start 00:03.00]\tTwo\t[End: 00:04.00]{end}";
        string tags = $"0.5\t1.25\tarrest failed{end}{end}2\t3.5\tnew info{end}";
        string pack = $"[greeting]{end}0:01-0:02;Hello{end}{end}0:03-0:04;Hi{end}[goodbye]{end}0:05-0:06;Bye";

        Assert.Equal(["One", "Two"], QzSubtitles.ParseSubtitles(subtitles, "test").Texts);
        Assert.Equal([new QzSoundTag(0.5f, 1.25f, QzSoundTagType.ARREST_FAILED), new QzSoundTag(2, 3.5f, QzSoundTagType.NEW_INFO)],
            QzActionVoices.ParseTags(tags));
        using var host = new HeadlessHost();
        var voicePack = Pack(pack);
        Assert.Equal(["Hello", "Hi"], voicePack.greeting.Select(l => l.text));
        Assert.Equal(["Bye"], voicePack.goodbye.Select(l => l.text));
        // Blank lines are passed over without a warning, unlike broken ones.
        Assert.Empty(Log.Warnings);
    }

    /// <summary>
    /// The cases break one thing at a time: a missing end, a wrong end or start word, a start time
    /// without hundredths, an unclosed bracket, a letter among the digits, and spaces where tabs
    /// must separate the columns.
    /// </summary>
    [Theory]
    [InlineData("[Start 00:01.00]\tno end")]
    [InlineData("[Start 00:01.00]\ttext\t[Stop 00:02.00]")]
    [InlineData("[Begin 00:01.00]\ttext\t[End: 00:02.00]")]
    [InlineData("[Start 1:2]\ttext\t[End: 00:02.00]")]
    [InlineData("[Start 00:01.00\ttext\t[End: 00:02.00]")]
    [InlineData("[Start 00:0x.00]\ttext\t[End: 00:02.00]")]
    [InlineData("[Start 00:01.00] text [End: 00:02.00]")]
    public void ABrokenSubtitleLineIsSkippedWithALogLine(string bad)
    {
        var (texts, _) = QzSubtitles.ParseSubtitles($"[Start 00:00.50]\tfirst\t[End: 00:01.00]\n{bad}\n[Start 00:03.00]\tlast\t[End: 00:04.00]", "call");

        Assert.Equal(["first", "last"], texts);
        Assert.Contains(Log.Warnings, w => w.Message.Contains("subtitle file 'call', line 2 skipped", StringComparison.Ordinal));
    }

    /// <summary>
    /// Columns are split at tabs and numbers take a dot: a decimal comma, a missing column, a word
    /// for a number, or spaces between columns each cost the whole line.
    /// </summary>
    [Theory]
    [InlineData("1,5\t2\tnew info")]
    [InlineData("1.5\tnew info")]
    [InlineData("start\t2\tnew info")]
    [InlineData("1.5 2 new info")]
    public void ABrokenTagLineIsSkippedWithALogLine(string bad)
    {
        var tags = QzActionVoices.ParseTags($"0\t1\tnew info\n{bad}\n3\t4\tdrone failed");

        Assert.Equal([QzSoundTagType.NEW_INFO, QzSoundTagType.DRONE_FAILED], tags.Select(t => t.tag));
        Assert.Contains(Log.Warnings, w => w.Message.Contains("line 2 skipped", StringComparison.Ordinal));
    }

    /// <summary>
    /// The match is exact on case, spacing and spelling. The file's word is "satellite" although
    /// the enum member is SATTELITE_SUCCESS, so the enum's own spelling falls through to
    /// MISSION_SUCCESS, as do empty and null names.
    /// </summary>
    [Theory]
    [InlineData("new info", QzSoundTagType.NEW_INFO)]
    [InlineData("incident reported", QzSoundTagType.INCIDENT_REPORTED)]
    [InlineData("mission success", QzSoundTagType.MISSION_SUCCESS)]
    [InlineData("mission failed", QzSoundTagType.MISSION_FAILED)]
    [InlineData("arrest success", QzSoundTagType.ARREST_SUCCESS)]
    [InlineData("arrest failed", QzSoundTagType.ARREST_FAILED)]
    [InlineData("swat success", QzSoundTagType.SWAT_SUCCESS)]
    [InlineData("swat failed", QzSoundTagType.SWAT_FAILED)]
    [InlineData("tap success", QzSoundTagType.TAP_SUCCESS)]
    [InlineData("tap failed", QzSoundTagType.TAP_FAILED)]
    [InlineData("hacking success", QzSoundTagType.HACKING_SUCCESS)]
    [InlineData("hacking failed", QzSoundTagType.HACKING_FAILED)]
    [InlineData("interrogation success", QzSoundTagType.INTERROGATION_SUCCESS)]
    [InlineData("interrogation failed", QzSoundTagType.INTERROGATION_FAILED)]
    [InlineData("drone success", QzSoundTagType.DRONE_SUCCESS)]
    [InlineData("drone failed", QzSoundTagType.DRONE_FAILED)]
    [InlineData("satellite success", QzSoundTagType.SATTELITE_SUCCESS)]
    [InlineData("unrest reported", QzSoundTagType.UNREST_REPORTED)]
    [InlineData("Arrest Success", QzSoundTagType.MISSION_SUCCESS)]
    [InlineData("arrest success ", QzSoundTagType.MISSION_SUCCESS)]
    [InlineData("sattelite success", QzSoundTagType.MISSION_SUCCESS)]
    [InlineData("", QzSoundTagType.MISSION_SUCCESS)]
    [InlineData(null, QzSoundTagType.MISSION_SUCCESS)]
    public void ATagNameMatchesExactlyOrCountsAsMissionSuccess(string? name, QzSoundTagType tag) =>
        Assert.Equal(tag, QzActionVoices.Tag(name));

    /// <summary>
    /// German and French write a decimal comma, so parsing 67.5 with the current culture would go
    /// wrong there. The values come out in seconds: 1:05 is 65 and 1:07.5 is 67.5.
    /// </summary>
    [Theory]
    [InlineData("en-GB")]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    public void APhraseTimeIsMinutesAndSecondsWhateverTheCulture(string culture)
    {
        // The culture outlives the test on its thread, so it is put back even when the assertion
        // fails.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            using var host = new HeadlessHost();
            var pack = Pack("[greeting]\n1:05-1:07.5;Hello there");

            Assert.Equal([new QzDialogLine(65, 67.5f, "Hello there")], pack.greeting);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void SectionsFillTheirListsAndAnUnknownSectionFillsGreeting()
    {
        using var host = new HeadlessHost();
        string[] names = ["greeting", "mumble", "question", "confirmation", "information", "suspicious", "thankyou", "warning", "finalthought", "goodbye"];
        // Each section gets one phrase whose text is its own name; for index 2 that is
        // "[question]", then "0:2-0:2.5;question". Two headers that match no section follow.
        var pack = Pack(string.Concat(names.Select((n, i) => $"[{n}]\n0:{i}-0:{i}.5;{n}\n")) + "[shouting]\n0:20-0:21;loud\n[finalThought]\n0:22-0:23;other case\n");

        // The order must match names, since the loop below compares the two by index.
        var lists = new[] { pack.greeting, pack.mumble, pack.question, pack.confirmation, pack.information, pack.suspicious, pack.thankyou, pack.warning, pack.finalThought, pack.goodbye };
        for (int i = 0; i < names.Length; i++) Assert.Equal(names[i], lists[i][0].text);
        // Header names are case-sensitive: "finalthought" fills finalThought, but "[finalThought]"
        // is unknown and lands in greeting along with "[shouting]".
        Assert.Equal(["greeting", "loud", "other case"], pack.greeting.Select(l => l.text));
        Assert.All(lists.Skip(1), l => Assert.Single(l));
    }

    /// <summary>
    /// A phrase needs exactly two times joined by a dash, minutes in both, whole minutes, and a
    /// semicolon before the text.
    /// </summary>
    [Theory]
    [InlineData("0:01;no end")]
    [InlineData("0:01-0:02 no text")]
    [InlineData("1,5:01-0:02;comma")]
    [InlineData("0:01-0:02-0:03;three times")]
    [InlineData("01-02;no minutes")]
    public void ABrokenPhraseLineIsSkippedWithALogLine(string bad)
    {
        using var host = new HeadlessHost();
        var pack = Pack($"[warning]\n0:01-0:02;first\n{bad}\n0:03-0:04;last\n");

        Assert.Equal(["first", "last"], pack.warning.Select(l => l.text));
        // Exactly one such warning is allowed, so neither good line may raise its own.
        Assert.Single(Log.Warnings, w => w.Message.Contains("line skipped", StringComparison.Ordinal));
    }

    [Fact]
    public void ParsingAgainStartsFromEmptyListsAndParse2DoesTheSame()
    {
        using var host = new HeadlessHost();
        var pack = Pack("[question]\n0:01-0:02;Why?\n");
        // Pack has already parsed once, so without clearing the lists this second pass would leave
        // two questions.
        pack.Parse2();

        Assert.Single(pack.question);
    }

    /// <summary>
    /// Parse takes no argument, so the text has to be in subtitles before the call. The caller must
    /// hold an open HeadlessHost.
    /// </summary>
    private static QzVoicePack Pack(string text)
    {
        var pack = new SceneObject("pack").AddComponent<QzVoicePack>();
        pack.subtitles = new TextAsset("pack", text);
        pack.Parse();
        return pack;
    }
}
