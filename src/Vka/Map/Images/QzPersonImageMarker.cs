using Engine.Core;
using Engine.UI;
using Vka.Session;

namespace Vka.Map;

/// <summary>
/// A suspect's portrait on the map with his name and the tapped and arrested frames. A press
/// opens his action menu; the release draws his connections.
/// </summary>
public sealed class QzPersonImageMarker : Behaviour
{
    public IQzMapController? mapController;
    public long personId;
    public Image? suspectImage, tapFrame, arrestFrame;
    /// <summary>The action menu on the portrait; a stand-in that logs when the scene gives none.</summary>
    public IQzPersonMenu? contextMenu;
    public IQzMainPresenter? presenter;
    public Label? name;
    /// <summary>The picture that takes presses; off while the map is a thumbnail.</summary>
    public Image? hitBox;

    public bool isArrested
    {
        get => arrestFrame != null && arrestFrame.SceneObject.ActiveSelf;
        set => arrestFrame?.SceneObject.SetActive(value);
    }

    public bool isTapped
    {
        get => tapFrame != null && tapFrame.SceneObject.ActiveSelf;
        set => tapFrame?.SceneObject.SetActive(value);
    }

    /// <summary>Prepares the action menu for this suspect and shows his name.</summary>
    public void Init()
    {
        contextMenu ??= new StandInPersonMenu();
        if (presenter != null) contextMenu.Prepare(personId, presenter);
        var suspect = presenter?.GetSuspectById(personId);
        if (name != null) name.Text = suspect == null ? "" : suspect.personName + " " + suspect.surname;
    }

    protected override void Start()
    {
        if (hitBox?.SceneObject.GetComponent<PointerEvents>() is not { } events) return;
        events.Down += _ => Press();
        events.Up += _ => Release();
    }

    /// <summary>A press opens the suspect's action menu.</summary>
    public void Press() => contextMenu?.Show();

    /// <summary>A release draws the suspect's connections.</summary>
    public void Release() => mapController?.DrawConnections(personId);

    /// <summary>Until the scene gives the portrait a menu: says so in the developer log.</summary>
    private sealed class StandInPersonMenu : IQzPersonMenu
    {
        private long person;

        public void Prepare(long personId, IQzMainPresenter presenter) => person = personId;

        public void Show() => DevLog.Info($"[Map] no action menu on the portrait of suspect {person}");

        public void OnActionAvailabilityChanged(Vka.Model.ActionType action) { }
    }
}
