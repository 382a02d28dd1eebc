using Engine.Core;
using Engine.UI;
using Vka.Model;

namespace Vka.Shell;

#pragma warning disable CS8981 // the name is the design's

/// <summary>Keeps a menu text white after every frame; a continue button's text stays grey while there is nothing to continue.</summary>
public sealed class whitetext : Behaviour
{
    public bool IsContinueButton;

    /// <summary>The colour the text is kept at.</summary>
    public Engine.Rendering.Color white = MenuLook.Text;

    protected override void LateUpdate()
    {
        if (IsContinueButton && Preferences.GetInt(StoredPreferences.Continue) != 1) return;
        if (GetComponent<Label>() is { } label) label.Color = white;
    }
}
