/*
 * Checks how the map controller colours countries, flashes a tapped or blinking one, and fills the
 * country pop-up. Tests take a member and a non-member from the stage, call the controller
 * directly or click on the screen, and compare the world map's surface colours and labels with the
 * expected paint. Colours are read before a flash where a test must prove that they come back
 * afterwards.
 */
using Engine.Rendering;
using Vka.Map;
using Vka.Model;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Map;

[Collection(ProcessWideCollection.Name)]
public sealed class MapCountryTests : IDisposable
{
    private readonly MapStage s = new();

    public void Dispose() => s.Dispose();

    /// <summary>
    /// The world map's country list is indexed by mapId, so the id must be a valid position in it.
    /// </summary>
    private Engine.WorldMap.WorldMapCountry Shown(MQzCountry c) => s.World.Countries[(int)c.mapId];

    [Fact]
    public void MembersArePaintedByReputationAndOthersNeutral()
    {
        var (member, other) = s.Countries();
        s.Map.PaintCountries();
        Assert.Equal(s.Map.countryColor(member), Shown(member).SurfaceColor);
        Assert.Equal(s.Map.colors.noColoringColor, Shown(other).SurfaceColor);
        Assert.True(Shown(member).SurfaceVisible);
    }

    [Fact]
    public void TappingAThenBGivesABackItsColourWithItsStocksAndFlashesB()
    {
        var (a, b) = s.Countries();
        s.Presenter.Rec.Answer(nameof(IQzMainPresenter.ProgressEnabled), true);
        s.Map.mapColoring = QzMapColoringScheme.RESOURCES;
        s.Map.PaintCountries();
        // Taken under the RESOURCES scheme, so the second tap has to bring back this scheme's
        // colour and not some default. The second country is a non-member, hence its "NO DATA"
        // pop-up.
        var painted = Shown(a).SurfaceColor;

        s.Map.OnCountryClick((int)a.mapId, 0);
        Assert.Equal(Color.White, Shown(a).SurfaceColor);
        Assert.True(Shown(a).LabelVisible);
        s.Map.OnCountryClick((int)b.mapId, 0);

        Assert.Equal(painted, Shown(a).SurfaceColor);
        Assert.False(Shown(a).LabelVisible);
        Assert.Equal(Color.White, Shown(b).SurfaceColor);
        Assert.True(Shown(b).LabelVisible);
        Assert.Equal(b, s.Map.countryPopup!.country);
        Assert.Equal("NO DATA", s.Map.countryPopup.reputationText!.Text);
    }

    [Fact]
    public void AMemberTapFillsThePopUp()
    {
        var (a, _) = s.Countries();
        s.Map.OnCountryClick((int)a.mapId, 0);
        var popup = s.Map.countryPopup!;
        Assert.Equal(a.reputation.ToString(System.Globalization.CultureInfo.InvariantCulture), popup.reputationText!.Text);
        Assert.Equal(QzMapController.DangerText(a.dangerLevel), popup.dangerLevelText!.Text);
        // Danger runs from 0 to 100 and is scaled to 0..1 for the blend: a level of 50 would give
        // the midpoint of the two colours.
        Assert.Equal(Color.Lerp(QzMapController.DangerLow, QzMapController.DangerHigh, a.dangerLevel / 100f), popup.dangerLevelText.Color);
        Assert.Equal(QzMapController.S(a.incidents), popup.incidentsText!.Text);
        Assert.Equal(1, popup.ShownCount);
    }

    [Fact]
    public void ATapBesideEveryCountryShowsNoData()
    {
        // An index of -1 stands for no country; the pop-up must still exist, with a null country
        // and placeholder texts.
        s.Map.OnCountryClick(-1, -1);
        var popup = s.Map.countryPopup!;
        Assert.Null(popup.country);
        Assert.Equal(("NO DATA", Color.Gray), (popup.incidentsText!.Text, popup.incidentsText.Color));
        Assert.Equal("--", popup.injuriesText!.Text);
    }

    [Fact]
    public void ABlinkShowsItsColourForHalfASecond()
    {
        var (a, _) = s.Countries();
        s.Map.PaintCountries();
        var painted = Shown(a).SurfaceColor;
        s.Map.BlinkCountry(a, 5, 0);
        Assert.Equal(Color.Black, Shown(a).SurfaceColor);
        // Twenty frames of 0.02 make 0.4 seconds, inside the half second; the next twenty reach
        // 0.8, when the painted colour must be back.
        s.Frames(20, 0.02);
        Assert.Equal(Color.Black, Shown(a).SurfaceColor);
        s.Frames(20, 0.02);
        Assert.Equal(painted, Shown(a).SurfaceColor);
        Assert.False(Shown(a).LabelVisible);

        // With 0 in place of 5 the surface keeps its painted colour even right after the call.
        s.Map.BlinkCountry(a, 0, 0);
        Assert.Equal(painted, Shown(a).SurfaceColor);
    }

    [Fact]
    public void TheSchemeButtonsRepaintAndLockTheCurrentScheme()
    {
        var (a, _) = s.Countries();
        var o = new Engine.Core.SceneObject("Coloring");
        var coloring = o.AddComponent<QzMapColoringController>();
        coloring.mapController = s.Map;
        coloring.reputationColoring = Engine.UI.Ui.Button(o, "R", "");
        coloring.resourcesColoring = Engine.UI.Ui.Button(o, "S", "");
        coloring.dangerColoring = Engine.UI.Ui.Button(o, "D", "");
        coloring.coloringDesc = Engine.UI.Ui.Label(o, "Desc", "");
        // The fields must be wired before this frame runs; after it, the button of the scheme in
        // force is already locked.
        s.Frames(1);
        Assert.False(coloring.reputationColoring.Interactable);

        coloring.DangerButtonClicked();
        Assert.Equal(QzMapColoringScheme.DANGER, s.Map.GetColoring());
        Assert.Equal(s.Map.colors.DangerColor(a.dangerLevel), Shown(a).SurfaceColor);
        // Only the button of the chosen scheme is locked; the reputation button, locked before, is
        // usable again.
        Assert.Equal((true, true, false), (coloring.reputationColoring.Interactable, coloring.resourcesColoring.Interactable, coloring.dangerColoring.Interactable));
        Assert.Equal("DANGER", coloring.coloringDesc.Text);
    }

    [Fact]
    public void AClickOnACountryFlashesItAndFillsThePopUp()
    {
        var (a, _) = s.Countries();
        var capital = s.World.Cities.First(c => c.IsCapital && c.CountryIndex == (int)a.mapId);
        // Goes through screen input instead of calling OnCountryClick: the capital's position lies
        // within its country, and projecting it gives the point to click.
        Engine.UI.UiScript.ClickAt(s.Host, s.World.MapToScreen(capital.Position));
        s.Frames(1);
        Assert.Equal(a, s.Map.countryPopup!.country);
        Assert.Equal(Color.White, Shown(a).SurfaceColor);
    }
}
