/*
 * Builds the internal message panel in code and hands its pieces to the controller's fields, which
 * ShowMessage later fills with title, text and portrait. Header and description start empty
 * because their words come from the message queue. The close button leads to HideWindow, which
 * starts hiding the panel while a message is showing.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Kit;

namespace Vka.Panels.Messages;

public sealed partial class QzInternalMessageController
{
    public const int AgentPortraits = 6;
    public const float Width = 640, Height = 250;

    /// <summary>
    /// The panel at the bottom left of the main screen, just above the log (clear of the drawer of
    /// the agency-wide resources), hidden until a message comes.
    /// </summary>
    public static QzInternalMessageController Build(SceneObject canvas)
    {
        var root = QzTheme.Window(canvas, "InternalMessage", 16, 490, Width, Height).Pin(new System.Numerics.Vector2(0, 1)).SceneObject;
        var c = root.AddComponent<QzInternalMessageController>();
        // Update waits in Hiding until this animator reaches its Hidden state; with no animator it
        // would skip that wait.
        c.Animator = QzTheme.Animate(root);
        Ui.Image(root, "PortraitBack", QzTheme.PanelDark).At(22, 22, 150, 150);
        c.agentPortrait = Ui.Image(root, "Portrait", Color.White).At(27, 27, 140, 140);
        c.agentPortrait.PreserveAspect = true;
        QzTheme.Label(root, "Caption", QzLoc.L("INTERNAL MESSAGE"), QzTheme.SmallSize, QzTheme.TextDim, TextAnchor.MiddleCenter).At(12, 180, 170, 50);
        c.header = QzTheme.Label(root, "Header", "", QzTheme.BodySize, QzTheme.Accent).At(192, 22, Width - 192 - 70, 40);
        c.header.BestFit = true;
        c.header.MaxSize = QzTheme.BodySize;
        c.description = QzTheme.Label(root, "Description", "", QzTheme.SmallSize).At(192, 68, Width - 192 - 24, Height - 68 - 20);
        c.description.BestFit = true;
        c.description.MaxSize = QzTheme.SmallSize;
        c.description.MinSize = 12;
        c.closeButton = QzTheme.IconButton(root, "Close", QzArt.Close).At(Width - 58, 16, 40, 40);
        c.closeButton.Clicked += c.HideWindow;
        c.panelAppearSound = QzTheme.Sound(root, "AppearSound", QzArt.AppearSound);
        // A missing file still adds a null entry, so the random pick in ShowMessage can leave the
        // portrait without a picture.
        for (int i = 1; i <= AgentPortraits; i++) c.availableAgentPortraits.Add(QzArt.Load("agent_" + i));
        return c;
    }
}
