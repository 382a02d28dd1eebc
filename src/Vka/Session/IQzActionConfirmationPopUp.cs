using Vka.Model;

namespace Vka.Session;

/// <summary>The map's confirmation pop-up for an action on a person marker.</summary>
public interface IQzActionConfirmationPopUp : IQzPersonController
{
    void Show(long personId, ActionType action);
    void Hide();
}
