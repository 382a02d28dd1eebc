/*
 * Provides a small list window and card on the shared base classes, and a scene that shows four
 * persons in them. Build scripts the presenter and calls Window, which assembles the list, its
 * container and an inactive card template. On the first frame the list is shown and AddSuspect
 * clones the template for each person, and Setup fills the clone. The cards then reach the
 * presenter through the list, which forwards their questions and the chosen action.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Cards;
using Vka.Panels.Confirmation;
using Vka.Panels.Kit;
using Vka.Session;

namespace Vka.Tests.Panels.Preview;

/// <summary>A list window on the list base whose cards come from its template; it asks the presenter directly.</summary>
public sealed class PreviewCardList : QzAbstractListActionController<IQzPersonController>
{
    /// <summary>
    /// The same name is used by Start, ShowWindow and the animation set up in Window; they must
    /// agree for the window to appear.
    /// </summary>
    public const string Visibility = "isCaseFileVisible";

    protected override void Start()
    {
        // Assigned before the base Start runs, so the base finds the name already in place.
        animatorVisibilityParameter = Visibility;
        base.Start();
    }

    public override void ShowWindow()
    {
        base.ShowWindow();
        animator?.SetBool(Visibility, true);
    }

    public override void AddSuspect(long id, string name, string description, string location, Sprite? image,
        bool isKilled, bool isArrested, bool inCasefile, bool isWiretapped, int dangerLevel, MQzMemberPositionType? knownRole)
    {
        // Without a template or container the person is skipped silently, so both must be wired
        // before the first call.
        if (suspectTemplate == null || suspectContainer == null) return;
        var o = SceneObject.Instantiate(suspectTemplate, suspectContainer);
        o.Name = "Card " + id;
        // The template is kept inactive, so its clone has to be switched on.
        o.SetActive(true);
        // ChildCount already includes the new card, so card n starts at n * (Height + 12) -
        // Height. The first starts at 12 and the second at Height + 24, which leaves a gap of 12
        // below the first. This holds while the container has nothing but cards in it.
        RectTransform.Of(o).PlaceTopLeft(20, suspectContainer.ChildCount * (QzPersonCardView.Height + 12) - QzPersonCardView.Height, QzPersonCardView.Width, QzPersonCardView.Height);
        o.GetComponent<PreviewCard>()!.Setup(this, id, name, image, dangerLevel, inCasefile, isWiretapped, isArrested, isKilled, knownRole);
    }

    /// <summary>
    /// Without a presenter the queries fall back to zero, false or an empty text, and a selected
    /// action does nothing.
    /// </summary>
    public override int GetAvailableActionCount(long personId, ActionType action) => presenter?.GetAvailableActionCount(personId, action) ?? 0;
    public override int GetAvailableGlobalActionCount(long personId, ActionType action) => presenter?.GetAvailableGlobalActionCount(action) ?? 0;
    public override bool IsActionAvailable(long personId, ActionType action) => presenter?.IsActionAvailable(personId, action) ?? false;
    public override string GetSuspectLocation(long personId) => presenter?.GetSuspectLocation(personId) ?? "";
    public override void OnActionSelected(long personId, ActionType action, int resourcesUsed) => presenter?.ResolveAction(personId, action, resourcesUsed);
}

/// <summary>A person card on the card base, set up from the window's data.</summary>
public sealed class PreviewCard : QzAbstractActionController<IQzSuspectWindow>
{
    public void Setup(IQzSuspectWindow owner, long id, string name, Sprite? image, int danger, bool inCasefile,
        bool isWiretapped, bool isArrested, bool isKilled, MQzMemberPositionType? role)
    {
        // The owner and person id are stored before Init, so they are available to the base while
        // it initialises the card.
        window = owner;
        personId = id;
        Init();
        if (header != null) header.Text = name;
        if (photo != null) photo.Sprite = image;
        ShowDangerFrame(danger);
        // The order of the flags differs between the methods: Setup takes arrested before killed,
        // while this call and AddSuspect take killed first. All are bools, so the compiler will
        // not notice a swap.
        OnSuspectDataChanged(inCasefile, isWiretapped, isKilled, isArrested, role);
    }
}

/// <summary>Four cards in a list window: filed and wiretapped, killed, arrested, not filed; their actions confirm in the dialog.</summary>
public static class CardsPreview
{
    /// <summary>
    /// Used twice: for the buttons built on the template and for the refusals scripted in Build. An
    /// action added here reaches both.
    /// </summary>
    public static readonly ActionType[] Actions = [ActionType.TAP, ActionType.ARREST, ActionType.SEND_SWAT, ActionType.DRONE, ActionType.HACKING, ActionType.CASE_FILE, ActionType.ANALYSE];

    public static void Build(PreviewStage stage)
    {
        var people = new[]
        {
            (P: PreviewStage.Person(11, "Karim", "Haddad", "finance_manager", 2, "FR", "France", "Marseille", 12), Filed: true, Tapped: true, Arrested: false, Killed: false),
            (P: PreviewStage.Person(12, "Marek", "Zielinski", "leader", 3, "PL", "Poland", "Warsaw", 40), Filed: true, Tapped: true, Arrested: true, Killed: true),
            (P: PreviewStage.Person(13, "Lena", "Brandt", "member", 1, "DE", "Germany", "Hamburg", 77), Filed: true, Tapped: false, Arrested: true, Killed: false),
            (P: PreviewStage.Person(14, "Omar", "Said", "fighter", 2, "ES", "Spain", "Valencia", 150), Filed: false, Tapped: false, Arrested: false, Killed: false),
        };
        var rec = stage.Presenter.Rec.Answer("IsActionAvailable", true).Answer("GetAvailableActionCount", 2)
            .Answer("GetAvailableGlobalActionCount", 1).Answer("GetActionSuccessLevel", 7);
        foreach (var x in people)
        {
            rec.Answer($"GetSuspectById({x.P.id})", x.P).Answer($"GetSuspectLocation({x.P.id})", (object)x.P.lastKnownLocation!.country!.code);
            // Killed or arrested persons, here 12 and 13, are refused everything in the list
            // except ANALYSE.
            if (x.Killed || x.Arrested)
                foreach (var a in Actions.Where(a => a != ActionType.ANALYSE)) rec.Answer($"IsActionAvailable({x.P.id}, {a})", false);
        }
        // Person 11 is already filed and tapped, so those two actions are refused; person 14 has
        // no refusals.
        rec.Answer("IsActionAvailable(11, CASE_FILE)", false).Answer("IsActionAvailable(11, TAP)", false);

        var dialog = QzConfimrationWindow.Build(stage.Windows.SceneObject);
        // Keyed by country code, and ToDictionary throws on a duplicate, so the four persons must
        // come from different countries (FR, PL, DE, ES). A code outside these gives null.
        var names = people.ToDictionary(x => x.P.lastKnownLocation!.country!.code, x => x.P.lastKnownLocation!.country!.name);
        dialog.countryName = code => names.GetValueOrDefault(code);
        var list = Window(stage, dialog);
        list.SceneObject.SetAsFirstSibling();
        stage.OnFirstFrame(() =>
        {
            // The window is shown before the cards are added, and ShowAllSuspects follows once the
            // list is complete.
            list.ShowWindow();
            foreach (var x in people)
                list.AddSuspect(x.P.id, x.P.personName + " " + x.P.surname, "", "", Sprite.Load(x.P.imagePath),
                    x.Killed, x.Arrested, x.Filed, x.Tapped, x.P.knownRole!.dangerLvl, x.P.knownRole);
            list.ShowAllSuspects();
        });
        // Once every card is shown, their buttons follow what the presenter allows.
        stage.After(1, list.OnAllActionsAvailabilityChanged);
    }

    /// <summary>
    /// Assembles the window by hand and returns it fully wired, so that the callbacks in Build can
    /// show and fill it straight away.
    /// </summary>
    private static PreviewCardList Window(PreviewStage stage, QzConfimrationWindow dialog)
    {
        var root = QzTheme.Window(stage.Windows.SceneObject, "CardList", 1250, 40, 640, 1000).SceneObject;
        QzTheme.Label(root, "Header", QzLoc.L("Suspects"), QzTheme.TitleSize, alignment: TextAnchor.MiddleCenter).At(0, 14, 640, 50);
        var container = Ui.Create("Cards", root).SceneObject;
        RectTransform.Of(container).PlaceTopLeft(0, 70, 640, 920);
        var loading = Ui.Image(root, "Loading", QzTheme.Accent, QzArt.Loading).At(288, 450, 64, 64).SceneObject;
        // Starts hidden; the list receives it below as its loading animator.
        loading.SetActive(false);

        // The template sits under the root and not in the container, so it is not counted when
        // AddSuspect works out a card's position.
        var template = new SceneObject("CardTemplate", root);
        var card = template.AddComponent<PreviewCard>();
        QzPersonCardView.Build(card, Actions);
        // The confirmation settings are made on the template, from which the cards are cloned, so
        // a card's action goes through the shared dialog.
        card.confirmationNeeded = true;
        card.confirmationWindow = dialog;
        template.SetActive(false);

        var list = root.AddComponent<PreviewCardList>();
        QzTheme.Animate(root, PreviewCardList.Visibility);
        // AddSuspect relies on the container and template, and the forwarding methods on the
        // presenter.
        list.suspectContainer = container;
        list.suspectTemplate = template;
        list.loadingAnimator = loading;
        list.header = root.Get<Label>("Header");
        list.presenter = stage.Presenter;
        return list;
    }
}
