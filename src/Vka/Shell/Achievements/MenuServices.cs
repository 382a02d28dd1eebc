using Engine.Core;
using Engine.GameServices;
using Engine.UI;
using static Vka.Model.QzLoc;

namespace Vka.Shell.Achievements;

/// <summary>
/// The game-services corner of the main menu: the avatar, the player's name, the achievements
/// and sign-out buttons when signed in, the sign-in button when not; and the achievements screen.
/// </summary>
public static class MenuServices
{
    public const string SignInText = "SIGN IN", SignOutText = "SIGN OUT", AchievementsText = "ACHIEVEMENTS";
    private const float X = 1420, Y = 48, Width = 440;

    public static MainGui Build(SceneObject canvas, SceneObject mainPanel)
    {
        var root = Ui.Create("Services", canvas).PlaceTopLeft(X, Y, Width, 170).SceneObject;
        var gui = root.AddComponent<MainGui>();

        var avatar = Ui.Image(root, "Avatar", MenuLook.AccentDim).At(0, 0, 104, 104);
        avatar.RaycastTarget = false;
        avatar.SceneObject.AddComponent<imagegetter>().image = avatar;
        gui.a = avatar.SceneObject;

        var name = Ui.Label(root, "Name", "", MenuLook.BodySize, MenuLook.Text).At(124, 0, Width - 124, 40);
        name.Wrap = false;
        gui.abc = name.SceneObject;

        var signedIn = Ui.Create("SignedIn", root).At(124, 44, Width - 124, 120).SceneObject;
        var achievements = MenuLook.Button(signedIn, "Achievements", L(AchievementsText), 52).At(0, 0, Width - 124, 52);
        var list = achievements.SceneObject.AddComponent<heh>();
        achievements.Clicked += list.Unlucko;
        var signOut = MenuLook.Button(signedIn, "SignOut", L(SignOutText), 52).At(0, 60, Width - 124, 52);
        signOut.Clicked += gui.SingOut;
        gui.b = signedIn;

        var signIn = MenuLook.Button(root, "SignIn", L(SignInText), 52).At(124, 0, Width - 124, 52);
        signIn.Clicked += gui.SingIn;
        gui.c = signIn.SceneObject;

        // Shown by the component once it knows whether the player is signed in.
        foreach (var o in new[] { gui.a, gui.b, gui.abc, gui.c }) o!.SetActive(false);
        mainPanel.AddComponent<callachviment>();
        BuildScreen();
        return gui;
    }

    // The screen draws over everything; a blocker keeps the menu's buttons from taking its clicks.
    private static void BuildScreen()
    {
        var blocker = Ui.CreateCanvas("AchievementsBlocker", 60);
        Ui.Image(blocker.SceneObject, "Blocker", new Engine.Rendering.Color(0, 0, 0, 0)).Fill();
        blocker.SceneObject.SetActive(false);
        var screen = new SceneObject("AchievementsScreen").AddComponent<AchievementsScreen>();
        screen.Blocker = blocker.SceneObject;
        QzServiceAchievements.Describe(screen);
    }
}
