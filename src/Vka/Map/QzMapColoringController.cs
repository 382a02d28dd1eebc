/*
 * Switches the world map between the reputation, resources and danger colourings and keeps the
 * buttons and caption in step. The scheme is stored in the map controller, not here: a click
 * writes mapColoring, has the countries repainted, and UpdateButtons then reads the value back.
 * The panel's open state likewise lives only in the animator's isOpen flag.
 */
using Engine.Core;
using Engine.UI;
using Vka.Model;
using Vka.Session;

namespace Vka.Map;

/// <summary>The three scheme buttons beside the map and the panel that holds them.</summary>
public sealed class QzMapColoringController : Behaviour
{
    public QzMapController? mapController;
    public Button? dangerColoring;
    public Button? reputationColoring;
    public Button? resourcesColoring;
    public Label? coloringDesc;
    public Animator? globalResorcesAnimator;

    protected override void Start()
    {
        // Replaces any animator assigned earlier with the one on this object; with none there,
        // scheme clicks still work but the panel cannot toggle.
        globalResorcesAnimator = GetComponent<Animator>();
        globalResorcesAnimator?.SetBool("isOpen", false);
        UpdateButtons();
    }

    public void ReputationButtonClicked() => ButtonClicked(QzMapColoringScheme.REPUTATION);

    public void ResourcesButtonClicked() => ButtonClicked(QzMapColoringScheme.RESOURCES);

    public void DangerButtonClicked() => ButtonClicked(QzMapColoringScheme.DANGER);

    public void ButtonClicked(QzMapColoringScheme coloringScheme)
    {
        if (mapController == null) return;
        // Must precede the repaint, because countryColor reads mapColoring for each country.
        mapController.mapColoring = coloringScheme;
        mapController.PaintCountries();
        UpdateButtons();
    }

    /// <summary>Opens or closes the scheme panel.</summary>
    public void ButtonPressed()
    {
        if (globalResorcesAnimator != null)
        {
            globalResorcesAnimator.SetTrigger("Pressed");
            // The flag is written back inverted, so one press opens the panel and the next closes
            // it.
            globalResorcesAnimator.SetBool("isOpen", !globalResorcesAnimator.GetBool("isOpen"));
        }
        UpdateButtons();
    }

    /// <summary>The current scheme's button cannot be pressed; the text names the scheme.</summary>
    public void UpdateButtons()
    {
        if (mapController == null) return;
        string? desc = mapController.mapColoring switch
        {
            QzMapColoringScheme.REPUTATION => "REPUTATION",
            QzMapColoringScheme.RESOURCES => "RESOURCES",
            QzMapColoringScheme.DANGER => "DANGER",
            _ => null,
        };
        // A scheme outside the three leaves buttons and caption as they were.
        if (desc == null) return;
        if (reputationColoring != null) reputationColoring.Interactable = mapController.mapColoring != QzMapColoringScheme.REPUTATION;
        if (resourcesColoring != null) resourcesColoring.Interactable = mapController.mapColoring != QzMapColoringScheme.RESOURCES;
        if (dangerColoring != null) dangerColoring.Interactable = mapController.mapColoring != QzMapColoringScheme.DANGER;
        if (coloringDesc != null) coloringDesc.Text = QzLoc.L(desc);
    }
}
