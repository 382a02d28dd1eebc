/*
 * Feeds random mixtures of scenario syntax through the meta expansion and the interpreter, and
 * checks that nothing throws and no error is logged. Texts of 1 to 59 lines are assembled from
 * Pieces until 100,000 lines have gone through. Both random sources are seeded, so a failing run
 * can be repeated.
 */
using System.Text;
using Engine.Core;
using Vka.Story;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Story;

public class ScenarioFuzzTests
{
    /// <summary>
    /// Valid fragments stand beside near misses: an unknown city, half a marker, stray line breaks,
    /// and a number too large for a long.
    /// </summary>
    private static readonly string[] Pieces =
    [
        "#1#fighter", "#2#leader", "#3#member", "#0#", "#x#", "#", "##3", "##17", "?1", "?40", "??s", "??n", "????",
        " in ", " from ", " to ", "Paris", "Berlin", "Atlantis", ";", ",", " attack in ", " suicide attack in ",
        " travels from ", " messages ", " contacts ", " calls ", " sends money to ", "[start]", "[end]", "\r\n", "\n",
        "\r", "people:", "group:Fuzz", "group:", "wait ", "s", "if", "else", "endif", "Timeline:", "Future event in ",
        " [", "s]", "image:", " joins VKA", "News: ", "Message: ", "_", "//", "-", "--", "--weapon--", "`", " ", "7",
        "42", "-3", "99999999999999999999", "fighter,member,Paris", "leader,leader,Berlin,F", "x,y", "é", "雨", "----raid----",
    ];

    // The store stays out: its writes are its own concern and would make the soup slow.
    [Fact]
    public void AHundredThousandLinesOfSoupNeverThrow()
    {
        using var rig = new ScenarioRig(withMeta: true);
        rig.Script.repository = null;
        var meta = rig.Meta!;
        meta.metaStoriesContent = new TextAsset("stories", "----raid----;>##1 in ?1;A;--weapon--|>if|>##2 attack in ?2;B;b|>endif");
        meta.metaMetaContentAsset = new TextAsset("shorthand", "@go;>#1#fighter travels from Paris to Berlin");
        meta.metaContentAsset = new TextAsset("keywords", "weapon\t\ta gun\nweapon\tbank\ta knife");
        GameRandom.Source = new SeededRandom(11);
        var soup = new Random(12345);
        // The flag is static, so it is put back in the finally block; otherwise a throw would
        // leave it off for later tests.
        bool stderr = DevLog.WriteToStderr;
        DevLog.WriteToStderr = false;
        try
        {
            for (int lines = 0; lines < 100_000;)
            {
                var text = new StringBuilder();
                int count = soup.Next(1, 60);
                for (int l = 0; l < count; l++)
                {
                    text.Append('>');
                    int parts = soup.Next(1, 9);
                    for (int p = 0; p < parts; p++) text.Append(Pieces[soup.Next(Pieces.Length)]);
                }
                lines += count;
                long start = soup.Next(0, 1000);
                rig.Script.ParseScenario(text.ToString(), start);
            }
        }
        finally
        {
            DevLog.WriteToStderr = stderr;
        }

        Assert.Empty(rig.World.Log.Errors);
        // Guards against an empty success: at least some of the soup must have become a real call,
        // not just summaries.
        Assert.Contains(rig.Calls, c => !c.StartsWith("GenerateAndScheduleSummary", StringComparison.Ordinal));
    }
}
