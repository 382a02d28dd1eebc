/*
 * Runs the previews in the listed languages for 20 frames of 0.05 s and gathers the texts that
 * QzLoc reports as untranslated. The hook is set before the preview is built, so texts looked up
 * during building count too.
 */
using Engine.Core;
using Vka.Model;
using Vka.Tests.Panels.Preview;

namespace Vka.Tests.Panels;

/// <summary>Every panel preview builds and runs headless in every language with every text translated.</summary>
public sealed class PanelPreviewTests
{
    public static TheoryData<string, string> Previews()
    {
        var data = new TheoryData<string, string>();
        foreach (string name in PanelPreviews.All.Keys)
            foreach (string code in PanelPreviews.Languages) data.Add(name, code);
        return data;
    }

    [Theory]
    [MemberData(nameof(Previews))]
    public void APreviewShowsNoUntranslatedText(string name, string code)
    {
        var missing = new List<string>();
        using var host = new HeadlessHost();
        QzLoc.Untranslated = missing.Add;
        try
        {
            PanelPreviews.Run(PanelPreviews.All[name], code);
            host.RunFrames(20, 0.05);
        }
        finally
        {
            // The hook is static, so it is cleared even when the preview throws; otherwise later
            // lookups would still reach this list.
            QzLoc.Untranslated = null;
        }
        Assert.True(missing.Count == 0, $"{name} in {code} lacks: {string.Join(" / ", missing.Distinct())}");
    }
}
