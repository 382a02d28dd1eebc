using Engine.Core;

namespace Vka.Shell;

/// <summary>The main menu of the menu scene.</summary>
public partial class MainMenuController : Behaviour
{
}
