using Engine.Core;
using Engine.UI;

namespace Vka.Panels.CaseFile;

/// <summary>One tab of the case file's cell row: its cell's name in an active and an inactive look.</summary>
public sealed class QzTab : Behaviour
{
    public QzTabsLayout? layout;
    public SceneObject? inactiveObject, activeObject;
    public Label? activeLabel, inactiveLabel;
    /// <summary>The position of its cell in the case file's cells.</summary>
    public int index;
    /// <summary>Where the first tab's inactive name begins.</summary>
    public float firstLabelX = 12;

    public void Init(QzTabsLayout owner, string label, int cellIndex)
    {
        layout = owner;
        index = cellIndex;
        string text = (label ?? "").ToUpperInvariant();
        if (activeLabel != null) activeLabel.Text = text;
        if (inactiveLabel != null) inactiveLabel.Text = text;
        // No tab lies over the first tab's left part: its name moves there.
        if (cellIndex == 0 && inactiveLabel != null)
            inactiveLabel.RectTransform.AnchoredPosition = new System.Numerics.Vector2(firstLabelX, inactiveLabel.RectTransform.AnchoredPosition.Y);
    }

    public void OnTabPress() => layout?.OnTabPress(this);

    public void SetActive()
    {
        activeObject?.SetActive(true);
        inactiveObject?.SetActive(false);
    }

    public void SetInactive()
    {
        activeObject?.SetActive(false);
        inactiveObject?.SetActive(true);
    }

    public bool IsActiveLook => activeObject?.ActiveSelf ?? false;
}
