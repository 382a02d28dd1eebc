namespace Vka.Session;

/// <summary>The action menu as a person marker of the map sees it: prepared for its person, opened by a press on the marker.</summary>
public interface IQzPersonMarkerMenu : IQzContextMenu
{
    /// <summary>Takes the person and the presenter, then prepares the entries.</summary>
    void Init(long personId, IQzMainPresenter presenter);

    void Show();
}
