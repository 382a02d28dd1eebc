using Engine.Core;
using Engine.GameServices;
using Engine.UI;
using Vka.Map;
using Vka.Model;
using Vka.Session;
using Vka.Tests.Session.Actions;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Map;

/// <summary>
/// The country pop-up with its three bars on a started presenter of the fixture game (see
/// <see cref="ActionWorld"/>): DE is a member at reputation 55, FR a non-member. The mission
/// messages are stored; the player is signed in to the game services, so steps count.
/// </summary>
public sealed class MissionStage : IDisposable
{
    public static readonly long[] MessageIds = [40000085, 40000086, 40000087, 40000088, 40000089, 40000091];

    public MissionStage()
    {
        A = new ActionWorld();
        // The idle rule would draw during the missions' 40 s.
        A.P.BoringSecondsRule28 = 100000;
        foreach (long id in MessageIds) Repo.AddMessage(new MQzMessage(id, "Title " + id, "Text " + id + " #COUNTRY."));
        Popup = QzCountryPopupController.Build(Ui.CreateCanvas("Popup").SceneObject);
        Popup.gamePresenter = A.P;
        LocalGameServices.Current.Authenticate(null);
        A.Frames(1);
        A.Log.Clear();
    }

    public ActionWorld A { get; }
    public QzCountryPopupController Popup { get; }
    public Vka.Store.QzSqLiteRepository Repo => A.Repo;

    /// <summary>Shows the country (by code) in the pop-up, as a tap does; null shows none.</summary>
    public void Tap(string? code)
    {
        Popup.country = code == null ? null : A.World.Country(code);
        Popup.Show();
    }

    /// <summary>Game time passes in frames of 0.1 s.</summary>
    public void Run(double seconds) => A.World.Advance(seconds);

    public long Steps(string id) => LocalGameServices.Current.Achievements.TryGetValue(id, out var a) ? a.Steps : 0;

    /// <summary>Texts the message window was given.</summary>
    public List<string> Messages => A.Log.Of("Panels").Where(l => l.StartsWith("Init(", StringComparison.Ordinal)).ToList();

    public (bool Diplomacy, bool Lobbying, bool Pr) Buttons =>
        (Popup.diplomacyButton!.Interactable, Popup.lobbyingButton!.Interactable, Popup.prButton!.Interactable);

    public QzCountryActionProgress Bar(ActionType mission) => mission switch
    {
        ActionType.DIPLOMAT => Popup.diplomacyProgress!,
        ActionType.LOBBYST => Popup.lobbingProgress!,
        _ => Popup.prProgress!,
    };

    public void Press(ActionType mission)
    {
        switch (mission)
        {
            case ActionType.DIPLOMAT: Popup.diplomacyButtonClicked(); break;
            case ActionType.LOBBYST: Popup.lobbingButtonClicked(); break;
            default: Popup.prButtonClicked(); break;
        }
    }

    public void OwnMissions() => A.World.Own("diplomacy", "lobbing", "public_relations");

    public void Dispose() => A.Dispose();
}
