using Engine.Core;
using Engine.UI;

namespace Vka.Shell.Tutorial;

/// <summary>The parts of a tutorial hint: title, text and picture; no behaviour of its own.</summary>
public sealed class QzTutorialHintController : Behaviour
{
    public Label? title, content;
    public Image? image;
}
