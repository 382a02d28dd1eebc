using Engine.UI;

namespace Vka.Map;

/// <summary>Clears "isAnimating" once its state's normalised time passes the state's length in seconds.</summary>
public sealed class QzSetOffAnimating : StateBehaviour
{
    public override void OnStateUpdate(Animator animator, AnimatorState state, float normalizedTime)
    {
        if (animator.GetBool(QzSetAnimating.IsAnimating) && normalizedTime > state.Length) animator.SetBool(QzSetAnimating.IsAnimating, false);
    }
}
