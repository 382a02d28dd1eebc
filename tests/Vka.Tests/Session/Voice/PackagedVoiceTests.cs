/*
 * Loads the packaged calls, operator recording and voice packs through the resource store and
 * checks them against the parsers that read them. Calls are found by listing the folder, so a new
 * recording is tested without being named here. For each recording, the times from its text file
 * must lie inside the decoded clip, and the log must hold no warnings after loading and parsing.
 */
using Engine.Audio;
using Engine.Core;
using Engine.Localization;
using Vka.Model;
using Vka.Session.Voice;
using Vka.Tests.Import;

namespace Vka.Tests.Session.Voice;

/// <summary>The packaged recordings: they decode, their files parse, their times lie inside them and every subtitle is translated.</summary>
public sealed class PackagedVoiceTests() : ContentHostTest(ResourceStore.DefaultRoot())
{
    /// <summary>
    /// Only recordings are listed, so a text file without one goes unnoticed. Ordinal sorting keeps
    /// the order of cases the same on every file system and culture.
    /// </summary>
    private static List<string> CallNames() =>
        Directory.GetFiles(Path.Combine(ResourceStore.DefaultRoot(), "Calls"), "*.ogg")
            .Select(f => Path.GetFileNameWithoutExtension(f)).Order(StringComparer.Ordinal).ToList();

    public static TheoryData<string> Calls() => new(CallNames());

    [Fact]
    public void AboutADozenCallsArePackaged() => Assert.InRange(CallNames().Count, 10, 16);

    [Theory]
    [MemberData(nameof(Calls))]
    public void EveryCallDecodesAndItsLinesLieInsideItInOrderAndAreTranslated(string name)
    {
        var clip = Resources.Load<AudioClip>("Calls/" + name);
        var file = Resources.Load<TextAsset>("Calls/" + name + ".txt");
        Assert.NotNull(clip);
        Assert.NotNull(file);
        Assert.Equal((1, 22050), (clip.Channels, clip.SampleRate));

        var (texts, times) = QzSubtitles.ParseSubtitles(file.Text, name);
        // A warning from loading or parsing fails the test even when enough lines came through.
        Assert.Empty(Log.Warnings);
        Assert.InRange(texts.Count, 4, 8);
        // Starting from 0 lets the first line begin at the very start. Lines may touch but not
        // overlap: after one ending at 2000, a start of 2000 passes and 1999 fails.
        long previousEnd = 0;
        foreach (var (start, end) in times)
        {
            Assert.True(start >= previousEnd && end > start, $"{name}: line {start}-{end} overlaps or is empty");
            previousEnd = end;
        }
        // Subtitle times are in milliseconds and the clip length in seconds, hence the factor
        // 1000.
        Assert.True(previousEnd <= clip.Length * 1000, $"{name}: the last line ends at {previousEnd} ms, after the recording ({clip.Length} s)");

        var store = new TranslationStore(Path.Combine(ResourceStore.DefaultRoot(), TranslationStore.FolderName), null);
        // The loop covers only the languages it finds, so a lost language would otherwise pass
        // unseen.
        Assert.Equal(7, store.Languages.Count);
        foreach (var language in store.Languages)
        {
            var keys = store.TermKeys(language.Code);
            // Terms are stored under keys made from the text, so the raw line must go through
            // MakeKey before the lookup.
            var missing = texts.Where(t => !keys.Contains(QzLoc.MakeKey(t))).ToList();
            Assert.True(missing.Count == 0, $"{name} in {language.Code} lacks: {string.Join(" / ", missing)}");
        }
    }

    [Fact]
    public void ThePackagedImportantCallNamesARecordedCall()
    {
        var call = FixtureContent.Read().Event(90000006).description;

        // Exactly one marker gives two pieces. The second must equal a recording's name to the
        // letter, so a trailing space or further text fails.
        var pieces = call.Split("#DIALOG");
        Assert.Equal(2, pieces.Length);
        Assert.Contains(pieces[1], CallNames());
        Assert.NotNull(Resources.FindFile<TextAsset>("Calls/" + pieces[1] + ".txt"));
    }

    [Fact]
    public void EveryOperatorTagHasSegmentsInsideTheRecording()
    {
        var clip = Resources.Load<AudioClip>("Audio/operator");
        var tags = QzActionVoices.ParseTags(Resources.Load<TextAsset>("Audio/operator")?.Text);

        Assert.NotNull(clip);
        Assert.Equal((1, 22050), (clip.Channels, clip.SampleRate));
        Assert.Empty(Log.Warnings);
        // Walks the enum rather than the file, so a new tag value needs two segments in the
        // recording before this passes.
        foreach (var tag in Enum.GetValues<QzSoundTagType>())
            Assert.True(tags.Count(t => t.tag == tag) >= 2, $"fewer than two segments tagged {tag}");
        // Here the times and the length are both in seconds, and a segment may end exactly with
        // the clip.
        Assert.All(tags, t => Assert.True(t.start >= 0 && t.stop > t.start && t.stop <= clip.Length, $"segment {t} outside {clip.Length} s"));
    }

    [Theory]
    [InlineData("a")]
    [InlineData("b")]
    public void EveryVoicePackHasPhrasesInEverySectionInsideItsRecording(string name)
    {
        var pack = new SceneObject("pack").AddComponent<QzVoicePack>();
        pack.voiceRecording = Resources.Load<AudioClip>("Audio/VoicePacks/" + name);
        pack.subtitles = Resources.Load<TextAsset>("Audio/VoicePacks/" + name);
        pack.Parse();

        Assert.NotNull(pack.voiceRecording);
        Assert.Equal((1, 22050), (pack.voiceRecording.Channels, pack.voiceRecording.SampleRate));
        Assert.Empty(Log.Warnings);
        // The sections are listed by hand; a new one is checked only once it is added here.
        var lists = new[] { pack.greeting, pack.mumble, pack.question, pack.confirmation, pack.information, pack.suspicious, pack.thankyou, pack.warning, pack.finalThought, pack.goodbye };
        // Also keeps the next check from passing on empty lists.
        Assert.All(lists, l => Assert.True(l.Count >= 2));
        Assert.All(lists.SelectMany(l => l), p => Assert.True(p.start >= 0 && p.end > p.start && p.end <= pack.voiceRecording.Length && p.text.Length > 0, p.ToString()));
    }
}
