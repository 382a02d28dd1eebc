using Engine.Core;
using Engine.UI;
using Vka.Model;

namespace Vka.Shell;

/// <summary>Tells the player, when the menu opens, why the game could not be started; its button closes it.</summary>
public sealed class MenuNotice : Behaviour
{
    public const string FailureHeading = "The game could not be started.";

    public SceneObject? panel;
    public Label? reasonText;

    protected override void Start()
    {
        string reason = GameConfig.StartFailure;
        GameConfig.StartFailure = "";
        if (reason.Length == 0)
        {
            panel?.SetActive(false);
            return;
        }
        if (reasonText != null) reasonText.Text = reason;
        panel?.SetActive(true);
    }

    public void Close() => panel?.SetActive(false);
}
