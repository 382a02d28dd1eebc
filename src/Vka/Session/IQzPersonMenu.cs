namespace Vka.Session;

/// <summary>
/// The action menu on a suspect's portrait: the portrait prepares it for its person and the
/// presenter (the menu then registers with the presenter) and a press on the portrait opens it.
/// </summary>
public interface IQzPersonMenu : IQzContextMenu
{
    void Prepare(long personId, IQzMainPresenter presenter);
    void Show();
}
