/*
 * Tests the map's markers one kind at a time: action panels, outcome pictures, portraits, planes
 * and resource tags. The stage supplies a map with a presenter whose answers can be scripted, and
 * the tests call the map controller, advance frames by a chosen length and inspect its marker
 * collections. Background traffic is off unless a test turns it on. Destroyed objects go at a
 * frame's end, so a removal is usually followed by a frame before it is checked.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Vka.Map;
using Vka.Model;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Map;

[Collection(ProcessWideCollection.Name)]
public sealed class ImageMarkerTests : IDisposable
{
    /// <summary>
    /// City indexes on the map, used both for places and as keys of the marker dictionaries.
    /// </summary>
    private const int Paris = 10, Berlin = 20;
    private readonly MapStage s = new();

    /// <summary>
    /// Background planes would add random objects to tests that count or look up markers, so the
    /// frequency starts at 0.
    /// </summary>
    public ImageMarkerTests() => Traffic.planeFrequency = 0;

    public void Dispose() => s.Dispose();

    private QzRandomTrafficController Traffic => s.Map.SceneObject.GetComponent<QzRandomTrafficController>()!;

    private Vector2 City(int index) => s.World.GetCity(index)!.Position;

    /// <summary>
    /// Gives null for a panel that is missing, dead or waiting to be destroyed, so a panel on its
    /// way out already counts as gone.
    /// </summary>
    private string? PanelText(int city) =>
        s.Map.loadingMarkers.TryGetValue(city, out var p) && Component.IsAlive(p) && !p.SceneObject.IsPendingDestroy ? p.loadingActionText!.Text : null;

    // "+A" starts action A on person 1 at Paris, "-A" ends the first one; after each step the panel's text (null: no panel).
    public static TheoryData<string[], string?[]> PanelSteps => new()
    {
        { ["+ARREST", "+ARREST", "+TAP"], ["ARREST", "ARREST", "ARREST\nTAP"] },
        { ["+ARREST", "+ARREST", "+TAP", "-ARREST", "-ARREST", "-TAP"], ["ARREST", "ARREST", "ARREST\nTAP", "ARREST\nTAP", "TAP", null] },
        { ["+SEND_SWAT", "+DRONE"], ["KILL", "KILL\nKILL"] },
        { ["+HACKING", "+INTERROGATE", "-HACKING", "+HACKING"], ["HACKING", "HACKING\nINTERROGATE", "INTERROGATE", "INTERROGATE\nHACKING"] },
        { ["+TAP", "-ARREST", "-TAP"], ["TAP", "TAP", null] },
    };

    /// <summary>
    /// Two arrests share one line, which goes when the second ends. SEND_SWAT and DRONE are
    /// different types with the same wording, so KILL appears twice. A type that ended and starts
    /// again goes to the bottom, and ending an action that isn't running changes nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(PanelSteps))]
    public void ThePanelNamesEachRunningTypeOnceInOrderOfFirstUse(string[] steps, string?[] texts)
    {
        for (int i = 0; i < steps.Length; i++)
        {
            // The first character is the sign and the rest is the enum name.
            var action = Enum.Parse<ActionType>(steps[i][1..]);
            if (steps[i][0] == '+') s.Map.AddActionToMap(1, action, MapStage.At(Paris));
            else s.Map.ResolveAction(1, action, MapStage.At(Paris), true);
            s.Frames(1);
            Assert.Equal(texts[i], PanelText(Paris));
        }
    }

    // Actions on the panel before, the one removed, the answer and the text after.
    public static TheoryData<ActionType[], ActionType, bool, string> Removals => new()
    {
        { [ActionType.TAP], ActionType.ARREST, false, "TAP" },
        { [], ActionType.TAP, false, "" },
        { [ActionType.TAP], ActionType.TAP, true, "TAP" },
        { [ActionType.TAP, ActionType.TAP], ActionType.TAP, false, "TAP" },
        { [ActionType.TAP, ActionType.ARREST], ActionType.TAP, false, "ARREST" },
        { [ActionType.TAP, ActionType.ARREST], ActionType.ARREST, false, "TAP" },
    };

    /// <summary>
    /// True tells the caller to destroy the panel and comes just when the last action is removed;
    /// the text then stays "TAP", so the panel doesn't go blank while it leaves. Removing an action
    /// that isn't there gives false, even on an empty panel.
    /// </summary>
    [Theory]
    [MemberData(nameof(Removals))]
    public void RemoveActionSaysWhenThePanelIsToGo(ActionType[] before, ActionType removed, bool last, string after)
    {
        // The panel is made straight from the template, so the answer of RemoveAction can be read
        // without the map acting on it.
        var panel = SceneObject.Instantiate(s.Map.mapLoadingMarkerTemplate!, s.Map.canvas);
        foreach (var a in before) panel.AddAction(a);
        Assert.Equal(last, panel.RemoveAction(removed));
        Assert.Equal(after, panel.ResolveCurrentString());
    }

    [Fact]
    public void AStartingActionPlaysARadioSoundOfItsType()
    {
        var panel = SceneObject.Instantiate(s.Map.mapLoadingMarkerTemplate!, s.Map.canvas);
        // Each radio sound of the map must have one group in the panel with exactly one loaded
        // clip; Single throws on none or on several.
        Assert.All(QzMapController.RadioSounds, r => Assert.NotNull(panel.sounds.Single(x => x.actionType == r.Action).audioClips.Single()));
        panel.AddAction(ActionType.ARREST);
        Assert.Same(panel.sounds.Single(x => x.actionType == ActionType.ARREST).audioClips[0], panel.actionSound!.Clip);
        Assert.True(panel.actionSound.IsPlaying);
    }

    [Fact]
    public void AnOutcomeShowsThePictureWithItsSignAndGoesAfterFiveSecondsOfGameTime()
    {
        s.Map.AddActionToMap(1, ActionType.ARREST, MapStage.At(Paris));
        s.Map.AddActionToMap(2, ActionType.TAP, MapStage.At(Paris));
        s.Frames(2);
        // This is the map's own list, so pictures removed later vanish from it without another
        // lookup.
        var pictures = s.Map.imageMarkers[Paris];
        Assert.Equal(2, pictures.Count);
        Assert.All(pictures, p => Assert.False(p.visual!.ActiveSelf));

        s.Map.ResolveAction(2, ActionType.TAP, MapStage.At(Paris), false);
        // Person 7 has nothing running at Paris, so his outcome must not touch another person's
        // picture or the panel.
        s.Map.ResolveAction(7, ActionType.TAP, MapStage.At(Paris), true);
        var tap = pictures[1];
        Assert.True(tap.visual!.ActiveSelf);
        Assert.Equal("action_tap", tap.actionImage!.Sprite!.Name);
        Assert.Equal("sign_failure", tap.statusImage!.Sprite!.Name);
        Assert.Equal("ARREST", PanelText(Paris));

        // Sixty seconds of frames pass in the pause, twelve times the picture's life, and none of
        // it may count.
        GameTime.TimeScale = 0;
        s.Frames(600, 0.1);
        GameTime.TimeScale = 1;
        Assert.Equal(2, pictures.Count);
        // At 4.8 seconds of game time the picture is still there; the four frames after it make
        // 5.2, past the limit of 5.
        s.Frames(48, 0.1);
        Assert.Equal(2, pictures.Count);
        s.Frames(4, 0.1);
        Assert.Equal([1L], pictures.Select(p => p.personId));
        Assert.True(tap.SceneObject.IsDestroyed);

        s.Map.ResolveAction(1, ActionType.ARREST, MapStage.At(Paris), true);
        Assert.Equal("sign_success", pictures[0].statusImage!.Sprite!.Name);
        s.Frames(1);
        Assert.Null(PanelText(Paris));
    }

    // Where the place lies in the viewport (0..1 from the top left) and the look the picture takes.
    public static TheoryData<float, float, int, int> Edges => new()
    {
        { 0.5f, 0.5f, -1, 1 },
        { 0.75f, 0.5f, -1, 1 },
        { 0.15f, 0.5f, 1, 1 },
        { 0.5f, 0.25f, 1, -1 },
        { 0.75f, 0.25f, -1, -1 },
        { 0.15f, 0.95f, 1, 1 },
    };

    /// <summary>
    /// A look of -1 in X puts the picture to the left of its place and 1 to the right; in Y, 1 is
    /// above and -1 below. A place at 0.15 of the width has no room on the left, so the picture
    /// goes right, and one at 0.25 of the height has none above, so it goes below.
    /// </summary>
    [Theory]
    [MemberData(nameof(Edges))]
    public void AHiddenPictureFlipsUntilItsCornerIsOnScreen(float x, float y, int lookX, int lookY)
    {
        s.Map.AddActionToMap(1, ActionType.ARREST, MapStage.At(Paris));
        s.Frames(1);
        var picture = s.Map.imageMarkers[Paris][0];
        var mapCamera = s.World.Camera;
        // A separate, disabled camera lets the place lie anywhere in the view without moving the
        // map's own camera. It takes over the view height, so the picture has its usual size
        // relative to the screen.
        var camera = new SceneObject("TestCamera").AddComponent<Camera>();
        camera.Enabled = false;
        camera.ViewHeight = mapCamera.ViewHeight;
        var place = picture.SceneObject.Position;
        camera.Center = Vector2.Zero;
        // Measures how far the wanted viewport point is from the camera's centre, then moves the
        // camera by that much away from the place. For 0.5, 0.5 the distance is zero and the
        // camera sits right on the place.
        var offset = camera.ViewportToWorld(new Vector2(x, y)) - camera.Center;
        camera.Center = new Vector2(place.X, place.Y) - offset;
        picture.viewCamera = camera;

        picture.AdjustImagePosition();
        Assert.Equal((lookX, lookY), picture.Look);
        Assert.False(picture.visual!.ActiveSelf);
        var line = picture.line!.SceneObject.LocalScale;
        // The connecting line is drawn for the look to the upper left, so its scale is negative on
        // an axis when the picture flips away from that side.
        Assert.Equal(lookX == -1 ? 1 : -1, Math.Sign(line.X));
        Assert.Equal(lookY == 1 ? 1 : -1, Math.Sign(line.Y));
        var at = picture.actionImage!.SceneObject.LocalPosition;
        Assert.Equal(lookX, Math.Sign(at.X));
        Assert.Equal(-lookY, Math.Sign(at.Y));
    }

    /// <summary>
    /// Portraits at one place are set 0.015 apart, starting at the city itself. A person's position
    /// outlives his portrait, so the spacing stays stable when portraits time out and return.
    /// </summary>
    [Fact]
    public void PortraitsAtOnePlaceLieSideBySideUntilThePlacesAreForgotten()
    {
        var paris = City(Paris);
        for (long id = 1; id <= 3; id++) s.Map.AddPersonToMap(MapStage.At(Paris), id, null);
        Assert.Equal([0f, 0.015f, 0.030f], Enumerable.Range(1, 3).Select(id => MathF.Round(s.Map.personPositions[id].X - paris.X, 4)));
        Assert.All(s.Map.personPositions.Values, p => Assert.Equal(paris.Y, p.Y));
        Assert.Equal(3, s.Map.personImageMarkers.Count);

        // One frame of 5.1 seconds passes the portraits' delay, and the next completes their
        // removal. The positions have to survive this.
        s.Frames(1, 5.1);
        s.Frames(1);
        Assert.Empty(s.Map.personImageMarkers);
        Assert.Equal(3, s.Map.personPositions.Count);

        // His own old place does not count as taken.
        s.Map.AddPersonToMap(MapStage.At(Paris), 2, null);
        Assert.Equal(paris with { X = paris.X + 0.015f }, s.Map.personPositions[2]);
        // The offsets 0, 0.015 and 0.030 are still held by persons 1 to 3, though two of them have
        // no portrait now, so the fourth gets 0.045.
        s.Map.AddPersonToMap(MapStage.At(Paris), 4, null);
        Assert.Equal(0.045f, s.Map.personPositions[4].X - paris.X, 4);

        s.Map.RemoveAllPersonMarkers();
        // Removing the portraits and forgetting the positions are separate steps; after both, a
        // newcomer stands on the city itself.
        s.Map.ResetPersons();
        s.Map.AddPersonToMap(MapStage.At(Paris), 5, null);
        Assert.Equal(paris, s.Map.personPositions[5]);
    }

    [Fact]
    public void AKilledSuspectsPortraitGoesAfterTheDelayAndOthersFollowTheirFrames()
    {
        // With a delay of 0 the portraits don't time out by themselves, so the later removal of
        // person 1 can come from his death alone. The delay is set to 5 before the update that
        // starts his removal.
        s.Map.HidePersonTagDelay = 0;
        s.Map.AddPersonToMap(MapStage.At(Paris), 1, null);
        s.Map.AddPersonToMap(MapStage.At(Berlin), 2, null);
        var second = s.Map.personImageMarkers[2];
        Assert.False(second.isArrested);
        s.Map.HidePersonTagDelay = 5;
        s.Presenter.Rec.Answer("IsSuspectKilled(1)", true).Answer("IsSuspectArrested(2)", true).Answer("IsSuspectTapped(2)", true);
        s.Map.UpdatePersonMarker(1);
        s.Map.UpdatePersonMarker(2);
        Assert.True(second.isArrested);
        Assert.True(second.isTapped);
        // After 4.9 seconds the killed man's portrait is still there, and three more frames make
        // 5.2.
        s.Frames(49, 0.1);
        Assert.True(s.Map.personImageMarkers.ContainsKey(1));
        s.Frames(3, 0.1);
        Assert.False(s.Map.personImageMarkers.ContainsKey(1));
        Assert.True(s.Map.personImageMarkers.ContainsKey(2));

        // A dead suspect gets no new portrait, however the request comes.
        s.Map.AddPersonToMap(MapStage.At(Paris), 1, null);
        Assert.False(s.Map.personImageMarkers.ContainsKey(1));
    }

    /// <summary>
    /// Notes the calls in order, so a test can tell that the menu is prepared for its person before
    /// it is shown.
    /// </summary>
    private sealed class RecordingMenu : Behaviour, IQzPersonMenu
    {
        public readonly List<string> Calls = new();
        public void Prepare(long personId, IQzMainPresenter presenter) => Calls.Add($"Prepare {personId}");
        public void Show() => Calls.Add("Show");
        public void OnActionAvailabilityChanged(ActionType action) { }
    }

    [Fact]
    public void PressingAPortraitOpensItsMenuAndTheReleaseDrawsItsConnections()
    {
        var template = s.Map.mapPersonImageMarker!;
        // The menu goes onto the template before any portrait is made from it. Each portrait must
        // then refer to its own copy; a reference still pointing at the template would open one
        // menu for everybody.
        template.contextMenu = template.SceneObject.AddComponent<RecordingMenu>();
        var friend = s.Repo.GetAliveSuspects().Select(p => s.Repo.GetSuspectById(p.id, 3)!).First(p => p.lastKnownLocation != null);
        s.Presenter.Rec.Answer("GetConnectedSuspects(1)", new List<MQzPersonOfInterest> { friend });
        s.Map.AddPersonToMap(MapStage.At(Paris), 1, null);
        var portrait = s.Map.personImageMarkers[1];
        var menu = (RecordingMenu)portrait.contextMenu!;
        Assert.NotSame(template.contextMenu, menu);
        Assert.Equal(["Prepare 1"], menu.Calls);

        portrait.Press();
        Assert.Equal(["Prepare 1", "Show"], menu.Calls);
        // The world may already have lines, so their number is noted before the release and just
        // the newcomers are examined.
        int lines = s.World.Lines.Count;
        portrait.Release();
        var line = Assert.Single(s.World.Lines.Skip(lines));
        Assert.Equal(City(Paris), line.Start);
        Assert.Equal(QzMapController.ConnectionColor, line.Color);
        Assert.Equal(1, line.Progress);
        Assert.Equal(City((int)friend.lastKnownLocation!.mapId), line.End);
    }

    /// <summary>
    /// The flight lasts 10 seconds, and 5 percent of that is a fade of 0.5 seconds. One step of
    /// 0.25 therefore gives about half of 255, and the second gives all of it.
    /// </summary>
    [Fact]
    public void APlaneFadesInAndOutOverFivePercentAtEachEndAndHaltsWhilePaused()
    {
        var plane = s.Map.AddPlaneToMap(new Vector3(City(Paris), 0), new Vector3(City(Berlin), 0), 10, 0.01f, 0, false)!;
        var visual = plane.Visual!;
        Assert.Equal(0, visual.Color.A);
        Assert.Equal(0.5f, plane.fadeDuration);
        s.Frames(1, 0.25);
        Assert.InRange(visual.Color.A, 126, 129);
        s.Frames(1, 0.25);
        Assert.Equal(255, visual.Color.A);
        var at = plane.SceneObject.LocalPosition;
        GameTime.TimeScale = 0;
        // Ten seconds pass in the pause, a whole flight's length, and the plane must stay at 5
        // percent of its way.
        s.Frames(100, 0.1);
        GameTime.TimeScale = 1;
        Assert.Equal(at, plane.SceneObject.LocalPosition);
        Assert.Equal(Vector3.Lerp(plane.locationFrom, plane.locationTo, 0.05f), at);
        // Nine more seconds reach 9.5, the last moment at full strength; 9.75 is half faded and 10
        // is invisible.
        s.Frames(36, 0.25);
        Assert.Equal(255, visual.Color.A);
        s.Frames(1, 0.25);
        Assert.InRange(visual.Color.A, 126, 129);
        s.Frames(1, 0.25);
        Assert.Equal(0, visual.Color.A);
        // The plane is destroyed a little after it has faded out, not in the same frame.
        Assert.False(plane.SceneObject.IsDestroyed);
        s.Frames(2, 0.1);
        Assert.True(plane.SceneObject.IsDestroyed);
        // Both ends were given with Z = 0; the map itself lifts a plane by this amount.
        Assert.Equal(-QzPlaneImageMarker.Lift, plane.locationFrom.Z);
    }

    // Course (x, y on the map, y down) and the turn of the picture (nose up).
    [Theory]
    [InlineData(0, -1, 0)]
    [InlineData(1, 0, 90)]
    [InlineData(0, 1, 180)]
    [InlineData(-1, 0, 270)]
    [InlineData(-1, -1, 315)]
    public void APlaneIsTurnedToItsCourse(float dx, float dy, float degrees)
    {
        // The modulo lets a heading of 360 pass as 0.
        Assert.Equal(degrees, QzPlaneImageMarker.Heading(Vector3.Zero, new Vector3(dx, dy, 0)) % 360, 3);
        // Checks the table itself: turning the nose-up direction (0, -1) by the expected degrees
        // has to give the course again, so a mistaken row can't agree with a mistaken heading.
        var turned = Vector2.Transform(new Vector2(0, -1), Matrix3x2.CreateRotation(degrees * MathF.PI / 180));
        Assert.Equal(Vector2.Normalize(new Vector2(dx, dy)).X, turned.X, 3);
        Assert.Equal(Vector2.Normalize(new Vector2(dx, dy)).Y, turned.Y, 3);
    }

    /// <summary>
    /// The third flight names one place alone and draws no plane, as a leg needs two ends. The
    /// colour begins with alpha 0 because a plane starts faded out. Removal goes by event id, so
    /// flight 1 must leave flight 2 untouched.
    /// </summary>
    [Fact]
    public void ImportantFlightsAreRedAndOnlyTheOneRemovedLeavesTheList()
    {
        s.Map.DrawFlight([MapStage.At(Paris), MapStage.At(Berlin)], 30, 1, true);
        s.Map.DrawFlight([MapStage.At(Berlin), MapStage.At(Paris)], 30, 2, true);
        s.Map.DrawFlight([MapStage.At(Berlin)], 30, 3, true);
        var (first, second) = (s.Map.planeMarkers[0], s.Map.planeMarkers[1]);
        Assert.Equal(2, s.Map.planeMarkers.Count);
        Assert.True(second.IsImportant());
        Assert.Equal(new Color(255, 0, 0, 0), second.Visual!.Color);
        Assert.True(second.glow!.SceneObject.ActiveSelf);

        s.Map.RemoveImportantFlight(1);
        s.Frames(1);
        Assert.True(first.SceneObject.IsDestroyed);
        Assert.Same(second, Assert.Single(s.Map.planeMarkers));
        s.Map.RemoveImportantFlight(2);
        s.Frames(1);
        Assert.True(second.SceneObject.IsDestroyed);
        Assert.Empty(s.Map.planeMarkers);
    }

    /// <summary>
    /// Passes everything on to the inner source and counts the calls to Range, which tell how often
    /// the traffic tried to pick cities.
    /// </summary>
    private sealed class CountingDraws(IRandomSource inner) : IRandomSource
    {
        public int Draws;
        public int Range(int min, int maxExclusive) { Draws++; return inner.Range(min, maxExclusive); }
        public double NextDouble() => inner.NextDouble();
        public long NextInt64(long min, long maxExclusive) => inner.NextInt64(min, maxExclusive);
    }

    /// <summary>
    /// Gives the same number for the same range on every call, so start and destination always come
    /// out as one city.
    /// </summary>
    private sealed class SameCity : IRandomSource
    {
        public int Range(int min, int maxExclusive) => min + 3;
        public double NextDouble() => 0.5;
        public long NextInt64(long min, long maxExclusive) => min + 3;
    }

    /// <summary>
    /// Leaves out objects without a parent and planes already marked for destruction, so the number
    /// is that of planes really on the map.
    /// </summary>
    private int Planes() => s.Host.Scenes.FindObjectsOfType<QzPlaneImageMarker>().Count(p => p.SceneObject.Parent != null && !p.SceneObject.IsPendingDestroy);

    [Fact]
    public void BackgroundTrafficTriesOnePlaneEveryFiveSecondsAndNeverFromACityToItself()
    {
        var draws = new CountingDraws(new SeededRandom(5));
        Traffic.Random = draws;
        Traffic.planeFrequency = 0.2f;
        // At 0.2 planes a second a try comes every 5 seconds. These 24.75 seconds hold four tries,
        // at 5, 10, 15 and 20, with two city draws each, hence 8; one more frame would bring the
        // fifth.
        s.Frames(99, 0.25);
        Assert.Equal(8, draws.Draws);
        int planes = Planes();
        Assert.InRange(planes, 1, 3);
        var flying = s.Host.Scenes.FindObjectsOfType<QzPlaneImageMarker>().Where(p => p.isFlying).ToList();
        Assert.All(flying, p => Assert.InRange(p.duration, 8, 12));
        Assert.All(flying, p => Assert.False(p.important));
        Assert.All(flying, p => Assert.Equal(0, p.boundEventId));

        Traffic.Random = new SameCity();
        // Fifty seconds are far longer than the longest flight of 12, so the earlier planes have
        // landed and any plane left would be one from a city to itself.
        s.Frames(200, 0.25);
        Assert.Equal(0, Planes());
    }

    /// <summary>
    /// A count of -1 means an unlimited stock and shows as ∞. Putting up the tag also colours the
    /// country by its danger level, and removing it has to clear the country's entry in the
    /// dictionary.
    /// </summary>
    [Theory]
    [InlineData(ActionType.ARREST, -1, "∞", "tag_arrest")]
    [InlineData(ActionType.SEND_SWAT, 12, "12", "tag_swat")]
    [InlineData(ActionType.TAP, 0, "0", "tag_tap")]
    public void AResourceTagShowsItsIconAndStock(ActionType action, int count, string text, string icon)
    {
        var country = s.Countries().Member;
        s.Map.ShowTextureOnCountry(country.mapId, MapStage.At((int)country.capitalMapId), action, count);
        var tag = Assert.Single(s.Map.resourcesMarkers[country.mapId]);
        Assert.Equal(text, tag.count!.Text);
        Assert.Equal(icon, tag.image!.Sprite!.Name);
        Assert.Equal(new Vector3(City((int)country.capitalMapId), 0), tag.SceneObject.LocalPosition);
        Assert.Equal(s.Map.colors.DangerColor(country.dangerLevel), s.World.Countries[(int)country.mapId].SurfaceColor);

        s.Map.RemoveTextureFromCountry(country.mapId);
        s.Frames(1);
        Assert.True(tag.SceneObject.IsDestroyed);
        Assert.False(s.Map.resourcesMarkers.ContainsKey(country.mapId));
    }

    [Fact]
    public void OnlyThePortraitTakesThePointerPanelsPicturesTagsAndPlanesLeaveItToTheMap()
    {
        s.Map.AddActionToMap(1, ActionType.ARREST, MapStage.At(Paris));
        s.Map.AddActionToMap(2, ActionType.TAP, MapStage.At(Paris));
        s.Map.ResolveAction(1, ActionType.ARREST, MapStage.At(Paris), true);
        var country = s.Countries().Member;
        s.Map.ShowTextureOnCountry(country.mapId, MapStage.At((int)country.capitalMapId), ActionType.TAP, 3);
        // A flight of 100 seconds keeps the plane in the air, near its start, while the pointer is
        // tested.
        var plane = s.Map.AddPlaneToMap(new Vector3(City(Berlin), 0), new Vector3(City(Paris), 0), 100, 0.01f, 0, true)!;
        // The portrait stands in another city than the other markers, so it can't catch a ray
        // meant for one of them.
        s.Map.AddPersonToMap(MapStage.At(Berlin + 1), 1, null);
        s.Frames(3);
        var camera = s.World.Camera;
        // Markers lie in the world, while the raycast takes screen points, so the map's camera
        // converts between them.
        Vector2 Screen(SceneObject o) => camera.WorldToScreen(new Vector2(o.Position.X, o.Position.Y));
        var events = Engine.UI.EventSystem.Current;
        var panel = s.Map.loadingMarkers[Paris].background!.SceneObject;
        var picture = s.Map.imageMarkers[Paris][0].actionImage!.SceneObject;
        var tag = s.Map.resourcesMarkers[country.mapId][0].count!.SceneObject;
        foreach (var o in new[] { panel, picture, tag, plane.SceneObject })
            Assert.Null(events.Raycast(Screen(o) + new Vector2(2, 2)));
        var portrait = s.Map.personImageMarkers[1];
        Assert.Same(portrait.hitBox!.SceneObject, events.Raycast(Screen(portrait.hitBox.SceneObject)));

        // As a thumbnail the map must not open portraits' menus, so even the hit box gives up the
        // pointer.
        s.Map.ShowAsThumbnail();
        s.Frames(1);
        Assert.False(portrait.hitBox.RaycastTarget);
    }
}
