using Engine.Core;
using Engine.UI;
using Vka.Session;

namespace Vka.Panels.Cards;

/// <summary>Binds an action button of a card to the card's <c>OnActionConfirmationCalled</c> with the action's code.</summary>
public sealed class QzActionButton : Behaviour
{
    /// <summary>The action's data code ("action_arrest").</summary>
    public string actionCode = "";
    /// <summary>The card (a component, so that a cloned card's buttons call the clone).</summary>
    public Behaviour? card;

    public void Press()
    {
        if (card is IQzPersonController c) c.OnActionConfirmationCalled(actionCode);
        else DevLog.Warning($"[Panels] action button {actionCode} has no card");
    }

    /// <summary>Binds a button: a click presses it.</summary>
    public static QzActionButton Bind(Button button, Behaviour card, string actionCode)
    {
        var b = button.SceneObject.AddComponent<QzActionButton>();
        b.card = card;
        b.actionCode = actionCode;
        button.Clicked += b.Press;
        return b;
    }
}
