using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Vka.Panels.Graph;

/// <summary>One portrait of the connection graph: the person's picture in the frame of his danger level; a tap redraws the graph around him.</summary>
public sealed class QzGraphNode : Behaviour
{
    public long personId;
    public QzGraphController? graphController;
    public Image? graphNodeImage;
    public Image? photoFrame;
    public Sprite? lowDangerFrame, midDangerFrame, highDangerFrame;

    /// <summary>Its centre in the graph's plane: x to the right, y up, the head at the origin.</summary>
    public Vector2 Position
    {
        get
        {
            var p = RectTransform.Of(SceneObject).AnchoredPosition;
            return new Vector2(p.X, -p.Y);
        }
        set => RectTransform.Of(SceneObject).AnchoredPosition = new Vector2(value.X, -value.Y);
    }

    /// <summary>The portrait's scale (1.5 for the head).</summary>
    public float Scale => SceneObject.LocalScale.X;

    public void Init(QzGraphController controller, long id, Sprite? sprite, int dangerLevel, float scale)
    {
        graphController = controller;
        personId = id;
        if (graphNodeImage != null) graphNodeImage.Sprite = sprite;
        SceneObject.LocalScale = new Vector3(scale, scale, scale);
        if (photoFrame != null) photoFrame.Sprite = Frame(dangerLevel);
    }

    /// <summary>The frame of a danger level: low up to 0, mid for 1 and 2, high above.</summary>
    public Sprite? Frame(int dangerLevel) => dangerLevel <= 0 ? lowDangerFrame : dangerLevel <= 2 ? midDangerFrame : highDangerFrame;

    /// <summary>The portrait's tap.</summary>
    public void DrawGraph() => graphController?.ReloadGraph(personId);
}
