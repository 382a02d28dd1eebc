using System.Collections;
using Engine.Core;
using Engine.UI;
using Vka.Session.Achievements;

namespace Vka.Shell.Achievements;

/// <summary>
/// Game-services sign-in on the main menu: signs in when it wakes and again when it starts if
/// still signed out; shows <see cref="a"/>, <see cref="b"/> and the name in <see cref="abc"/>
/// when signed in, <see cref="c"/> when signed out.
/// </summary>
public sealed class MainGui : QzServicesScript
{
    public const float SecondReportSeconds = 5;

    public SceneObject? a, b, c, abc;
    /// <summary>The avatar and the second sign-in report are still to be done.</summary>
    public bool heh;

    private Label? name;

    protected override void Awake()
    {
        heh = true;
        if (!Services.IsAuthenticated) SingIn();
    }

    protected override void Start()
    {
        name = abc?.GetComponent<Label>();
        if (!Services.IsAuthenticated) SingIn();
    }

    public void SingIn()
    {
        Services.Activate();
        Services.Authenticate(ok =>
        {
            if (ok) Unlock(QzGameServiceIds.SignIn);
        });
    }

    public void SingOut() => Services.SignOut();

    protected override void Update()
    {
        if (!Services.IsAuthenticated)
        {
            Show(a, false);
            Show(b, false);
            Show(abc, false);
            Show(c, true);
            return;
        }
        if (name != null) name.Text = Services.UserName;
        Show(a, true);
        Show(b, true);
        Show(abc, true);
        Show(c, false);
        if (heh) StartRoutine(ReportAgain());
    }

    private IEnumerator ReportAgain()
    {
        heh = false;
        yield return new WaitForRealSeconds(SecondReportSeconds);
        Unlock(QzGameServiceIds.SignIn);
    }

    private static void Show(SceneObject? o, bool visible)
    {
        if (o != null && o.ActiveSelf != visible) o.SetActive(visible);
    }
}
