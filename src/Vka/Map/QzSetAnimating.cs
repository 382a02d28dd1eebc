using Engine.UI;

namespace Vka.Map;

/// <summary>Sets "isAnimating" on entering its state and clears it a tenth past one full play.</summary>
public sealed class QzSetAnimating : StateBehaviour
{
    public const string IsAnimating = "isAnimating";

    public override void OnStateEnter(Animator animator, AnimatorState state) => animator.SetBool(IsAnimating, true);

    public override void OnStateUpdate(Animator animator, AnimatorState state, float normalizedTime)
    {
        if (normalizedTime > 1.1f) animator.SetBool(IsAnimating, false);
    }
}
