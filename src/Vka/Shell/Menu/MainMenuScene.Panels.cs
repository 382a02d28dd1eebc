/*
 * Builds the seven panels of the menu and binds their buttons to the two controllers.
 * MainMenuController methods move between panels by playing animator states, while
 * QzMenuController methods act on the save points. BuildPanels also hands the save controller the
 * row templates, list objects, labels and buttons it works with. Where a click needs both
 * controllers, the save controller is called first and the panel change follows. Each panel starts
 * hidden, and the opening rule or an animator state shows it.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using static Vka.Model.QzLoc;

namespace Vka.Shell;

public static partial class MainMenuScene
{
    /// <summary>The menu's panels, which its animator states show one at a time.</summary>
    public sealed record Panels(SceneObject Main, SceneObject Start, SceneObject Continue, SceneObject Save,
        SceneObject Details, SceneObject Override, SceneObject Quit)
    {
        /// <summary>
        /// ShowOnly hides the panels listed here, so a panel left out would stay visible beside the
        /// next one shown.
        /// </summary>
        public SceneObject[] All => [Main, Start, Continue, Save, Details, Override, Quit];
    }

    /// <summary>
    /// The arguments must follow the record's order: all seven are SceneObjects, so two swapped
    /// panels would still compile and the wrong one would open.
    /// </summary>
    private static Panels BuildPanels(SceneObject menu, MainMenuController main, QzMenuController saves)
    {
        // The inactive parent keeps the two template rows out of sight whatever their own active
        // state.
        var templates = Ui.Create("Templates", menu).SceneObject;
        templates.SetActive(false);
        saves.loadItemTemplate = RowTemplate(templates, "ContinueRow", true);
        saves.saveItemTemplate = RowTemplate(templates, "SaveRow", false);
        return new Panels(
            MainPanel(menu, main),
            StartPanel(menu, main, saves),
            ListPanel(menu, "ContinuePanel", MenuTexts.Continue, main.closeContinue,
                out saves.loadLayout, out saves.loadDetailsScrollView, out saves.loadDetailsBottomAnchor),
            SavePanel(menu, main, saves),
            ListPanel(menu, "SaveDetailsPanel", MenuTexts.OverwriteASave, main.closeSaveDetails,
                out saves.saveLayout, out saves.saveDetailsScrollView, out saves.saveDetailsBottomAnchor),
            OverridePanel(menu, main, saves),
            QuitPanel(menu, main, saves));
    }

    /// <summary>
    /// Passes the text through L itself, so callers give the plain MenuTexts value; Entry and
    /// MenuLook.Button expect that to be done already. The hover sound is bound here too, so
    /// buttons built by those two do not get it.
    /// </summary>
    private static Button Add(SceneObject panel, string name, string text, Action click, MainMenuController main)
    {
        var b = MenuLook.Button(panel, name, L(text));
        b.Clicked += click;
        b.StateChanged += s => { if (s == SelectionState.Highlighted) main.playHoverClip(); };
        return b;
    }

    private static SceneObject MainPanel(SceneObject menu, MainMenuController main)
    {
        var p = MenuLook.Panel(menu, "MainOptionsPanel", null);
        Add(p, "Play", MenuTexts.Play, main.openStartGameOptions, main);
        // The lambda reads main.settings at the click, because Build assigns the pop-up only after
        // the panels exist.
        Add(p, "Settings", MenuTexts.Settings, () => main.settings?.ShowSettings(), main);
        // Without a registered credits scene the button is not built, and the stack closes up to
        // three buttons.
        if (EngineContext.Current.Scenes.IsRegistered(SceneNames.Credits)) Add(p, "Credits", MenuTexts.Credits, main.OpenCredits, main);
        Add(p, "Quit", MenuTexts.Quit, main.Quit, main);
        return p;
    }

    private static SceneObject StartPanel(SceneObject menu, MainMenuController main, QzMenuController saves)
    {
        var p = MenuLook.Panel(menu, "StartGameOptionsPanel", L(MenuTexts.Play));
        var fresh = Entry(p, "NewGame", L(MenuTexts.NewGame), L(MenuTexts.NewGameDescription));
        fresh.Clicked += saves.OnStartNewGameClicked;
        var go = Entry(p, "Continue", L(MenuTexts.Continue), "");
        go.Clicked += () =>
        {
            saves.RefreshData();
            main.openContinue_Load();
        };
        // Found by child name: MenuLook.Button creates "Text" and Entry creates "Description".
        // Renaming either there makes these lookups return null.
        var continueText = go.SceneObject.Find("Text")!;
        continueText.AddComponent<whitetext>().IsContinueButton = true;
        var desc = go.SceneObject.Find("Description")!;
        // The count is in pairs, so 20 gives a text of 40 characters.
        desc.AddComponent<CharGenerator>().charsCount = 20;
        var icon = Ui.Image(go.SceneObject, "Icon", MenuLook.Accent);
        icon.RaycastTarget = false;
        // Sits at the right edge, in the strip that Entry's right margins (40 for the title, 56
        // for the description) keep free of text.
        icon.RectTransform.Place(new(1, 0.5f), new(-28, 0), new(14, 14));
        var enabler = go.SceneObject.AddComponent<ContinueEnabler>();
        enabler.ContinueButton = go.SceneObject;
        enabler.ContiuneText = continueText;
        enabler.ContinueDesc = desc;
        enabler.ImageText = icon.SceneObject;
        MenuLook.Gap(p, 10);
        Add(p, "Back", MenuTexts.Back, main.closeStartGameOptions, main);
        return p;
    }

    /// <summary>A tall button with a title and a line of description below it.</summary>
    private static Button Entry(SceneObject panel, string name, string title, string description)
    {
        var b = MenuLook.Button(panel, name, title, 104);
        var text = MenuLook.TextOf(b);
        // Margins run left, top, right, bottom. In the height of 104 the title takes 14 to 52 and
        // the description 54 to 96, so the two never overlap; a change of height needs new
        // margins.
        text.RectTransform.Stretch(28, 14, 40, 52);
        text.Alignment = TextAnchor.UpperLeft;
        var desc = Ui.Label(b.SceneObject, "Description", description, MenuLook.SmallSize, MenuLook.TextDim);
        desc.RectTransform.Stretch(28, 54, 56, 8);
        desc.Wrap = true;
        return b;
    }

    private static SceneObject SavePanel(SceneObject menu, MainMenuController main, QzMenuController saves)
    {
        var p = MenuLook.Panel(menu, "SavePanel", L(MenuTexts.SaveHeading));
        MenuLook.Body(p, "Body", L(MenuTexts.SaveBody), 64, MenuLook.TextDim);
        // The two saving buttons are collected for the save controller; new game and quit stay out
        // of that list.
        saves.saveButtons.Add(Add(p, "SaveNew", MenuTexts.SaveAsNew, saves.OnCreateNewSavePoint, main));
        saves.saveButtons.Add(Add(p, "Overwrite", MenuTexts.OverwriteASave, () =>
        {
            saves.RefreshData();
            main.openSaveDetails();
        }, main));
        Add(p, "NewGame", MenuTexts.NewGame, saves.OnStartNewGameClicked, main);
        // Goes through the save controller, unlike the main panel's Quit, which closes the
        // application directly.
        Add(p, "Quit", MenuTexts.Quit, saves.OnQuitGameClicked, main);
        // Starts empty but keeps its fixed height of 60, so a message set later does not shift the
        // stack.
        saves.statusLabel = MenuLook.Body(p, "Status", "", 60, MenuLook.Accent);
        return p;
    }

    private static SceneObject OverridePanel(SceneObject menu, MainMenuController main, QzMenuController saves)
    {
        var p = MenuLook.Panel(menu, "OverridePanel", L(MenuTexts.OverwriteQuestion));
        MenuLook.Body(p, "Body", L(MenuTexts.OverwriteBody), 64, MenuLook.TextDim);
        // Confirms the overwrite first, then returns to the save list, not to the save panel.
        Add(p, "Overwrite", MenuTexts.Overwrite, () =>
        {
            saves.OnConfirmOverrideSavePoint();
            main.closeConfirmationOverride();
        }, main);
        Add(p, "Cancel", MenuTexts.Cancel, main.closeConfirmationOverride, main);
        return p;
    }

    private static SceneObject QuitPanel(SceneObject menu, MainMenuController main, QzMenuController saves)
    {
        var p = MenuLook.Panel(menu, "QuitPanel", L(MenuTexts.Quit));
        saves.confirmQuitLabel = MenuLook.Body(p, "Question", QzMenuController.QuitWithoutSaving, 64, MenuLook.Text, MenuLook.ButtonSize);
        Add(p, "QuitGame", MenuTexts.QuitGame, main.Quit, main);
        // The save controller handles leaving before the confirmationToMain state brings up the
        // main panel.
        Add(p, "MainMenu", MenuTexts.MainMenu, () =>
        {
            saves.OnConfirmGetBackToMainMenu();
            main.openMainMenu();
        }, main);
        Add(p, "Cancel", MenuTexts.Cancel, main.closeQuitPanel, main);
        return p;
    }

    // A heading, a scroll list and a back button at the bottom, whose top edge bounds the list.
    private static SceneObject ListPanel(SceneObject menu, string name, string heading, Action close,
        out SceneObject? rows, out SceneObject? view, out SceneObject? bottom)
    {
        // Placed by hand instead of with MenuLook.Panel, whose vertical stack would take over the
        // positions of the list and the back button.
        var p = Ui.Create(name, menu).Stretch().SceneObject;
        p.SetActive(false);
        var title = Ui.Label(p, "Heading", L(heading), MenuLook.HeadingSize, MenuLook.Accent).At(0, 0, MenuWidth, 52);
        title.Style = FontStyle.Bold;
        Ui.Image(p, "Rule", MenuLook.AccentDim).At(0, 58, MenuWidth, 2).RaycastTarget = false;
        var list = ScrollView.Create(p, "List");
        // In the menu height of 660 the list runs from 76 to 584: 16 below the rule, which ends at
        // 60, and 12 above the back button, which starts at 596. Changing the button's height
        // means changing the bottom margin as well.
        RectTransform.Of(list.SceneObject).Stretch(0, 76, 0, 76);
        var stack = list.Content!.SceneObject.AddComponent<VerticalLayout>();
        stack.Spacing = 8;
        stack.ControlChildWidth = true;
        stack.ControlChildHeight = true;
        // Lets the content grow with its rows, which gives the view something to scroll.
        list.Content.SceneObject.AddComponent<ContentSizeFitter>();
        var back = MenuLook.Button(p, "Back", L(MenuTexts.Back)).At(0, MenuHeight - 64, MenuWidth, 64);
        back.Clicked += close;
        // Rows go into the scroll content, not into the view object, which is returned separately.
        rows = list.Content.SceneObject;
        view = list.SceneObject;
        bottom = back.SceneObject;
        return p;
    }

    /// <summary>
    /// The row's text starts empty and is reached through item.buttonText. The flag is what tells a
    /// row of the continue list from one of the overwrite list, as both use the same component.
    /// </summary>
    private static SceneObject RowTemplate(SceneObject templates, string name, bool continueRow)
    {
        var b = MenuLook.Button(templates, name, "", 60);
        b.GetComponent<Image>()!.Color = MenuLook.RowFace;
        var text = MenuLook.TextOf(b);
        text.FontSize = MenuLook.BodySize;
        text.Style = FontStyle.Regular;
        var item = b.SceneObject.AddComponent<QzSavePointItem>();
        item.buttonText = text;
        item.isContinueRow = continueRow;
        return b.SceneObject;
    }
}
