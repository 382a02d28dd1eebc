using Engine.Core;

namespace Vka.Shell;

/// <summary>The step-by-step tutorial.</summary>
public partial class QzStepByStepTutorial : Behaviour
{
}
