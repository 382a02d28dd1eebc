/*
 * Fills a tile with its portrait, text and outcome, hides it, and reveals it after a wait that
 * grows with the tile's delay number. Init starts the wait and Update counts it down, with
 * waitUntilShow as the switch between them. After the reveal Update returns at once, until Init is
 * called again.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Vka.Panels.Summary;

/// <summary>One member's tile of the cell summary: hidden until its turn in the reveal (real time).</summary>
public sealed class QzSummaryPortrait : Behaviour
{
    public Image? imageMask;
    public Image? portraitImage;
    public Image? arrestedImage;
    public Image? killedImage;
    public Image? analysisImage;
    public Label? description;
    public float defaultDelay = 0.2f;

    public bool isKilled;
    public bool goodAnalysis;
    public bool isArrested;
    public int delay;
    public bool waitUntilShow;
    public float t;

    public void Init(Sprite? sprite, string text, bool isArrested, bool isKilled, bool goodAnalysis, int delay)
    {
        this.isArrested = isArrested;
        this.isKilled = isKilled;
        this.goodAnalysis = goodAnalysis;
        this.delay = delay;
        // A null sprite leaves the picture the tile already has.
        if (sprite != null && portraitImage != null) portraitImage.Sprite = sprite;
        if (description != null) description.Text = text;
        SetShown(imageMask, false);
        SetShown(description, false);
        SetShown(arrestedImage, false);
        SetShown(killedImage, false);
        SetShown(analysisImage, false);
        t = 0;
        waitUntilShow = true;
    }

    /// <summary>Whether the tile has revealed itself.</summary>
    public bool IsRevealed => !waitUntilShow;

    protected override void Update()
    {
        if (!waitUntilShow) return;
        t += GameTime.UnscaledDeltaTime;
        // With defaultDelay 0.2 and delay 3 the tile waits until t exceeds 0.6 seconds; delay 0
        // reveals it on the first frame that adds any time.
        if (t <= defaultDelay * delay) return;
        waitUntilShow = false;
        // Killed outranks arrested: with both flags set, only the killed image appears.
        SetShown(arrestedImage, isArrested && !isKilled);
        SetShown(killedImage, isKilled);
        SetShown(analysisImage, goodAnalysis);
        SetShown(description, true);
        SetShown(imageMask, true);
    }

    private static void SetShown(Component? c, bool shown) => c?.SceneObject.SetActive(shown);
}
