/*
 * Drives the floating tag directly, through the presenter that picks its skin, and through the
 * connector that places it beside an object. The tests share one tag and one presenter, wired
 * together in the constructor, and step the clock to move through the show and hide animations.
 * Much of what is checked is timing: a change during an animation is delayed or just recorded, and
 * takes effect when the animation is over.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Vka.Map;
using Vka.Model;
using Vka.Session;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Map;

[Collection(ProcessWideCollection.Name)]
public sealed class FloatingTagTests : IDisposable
{
    private readonly MapStage s = new();
    private readonly QzFloatingTagController tag;
    private readonly QzGamePresenter presenter;

    public FloatingTagTests()
    {
        tag = QzFloatingTagController.Build(Ui.CreateCanvas("Tags", 5).SceneObject);
        // Not started: only its repository and its tag are used.
        var o = new SceneObject("Session");
        // The object is made inactive before the component is added; in the other order the
        // presenter could start up and look for a whole session.
        o.SetActive(false);
        presenter = o.AddComponent<QzGamePresenter>();
        presenter.repository = s.Repo;
        presenter.tagToShow = tag;
        s.Host.Step();
    }

    public void Dispose() => s.Dispose();

    /// <summary>
    /// The id is built from the priority, so -1 gives 990009 and 9 gives 990019. Two events of
    /// equal priority in one test would therefore collide.
    /// </summary>
    private long Event(int priority, string name)
    {
        long id = 990000 + priority + 10;
        s.Repo.AddEvent(new MQzEvent(id, priority, name, name + " seen", "", new MQzEventType(EventType.OTHER.Code(), null, 0, 0, 0), null,
            (List<string>?)null, false, 0, false));
        return id;
    }

    /// <summary>
    /// Reads the animator's target flag, which changes at once when a show or hide begins, even
    /// though the tag is still moving.
    /// </summary>
    private bool Visible => tag.animator!.GetBool(QzFloatingTagController.VisibleFlag);

    /// <summary>
    /// Turns seconds into frames of 0.05, so 0.45 seconds is 9 frames. Anything shorter than half a
    /// frame would run none.
    /// </summary>
    private void Run(double seconds) => s.Frames((int)Math.Round(seconds * 20), 0.05);

    /// <summary>
    /// Lower numbers are more urgent, with 2 critical, 5 a warning and 9 basic. A negative priority
    /// must fall back to basic and not count as the most urgent.
    /// </summary>
    [Theory]
    [InlineData(2, TagType.CRITICAL)]
    [InlineData(5, TagType.WARNING)]
    [InlineData(9, TagType.BASIC)]
    [InlineData(-1, TagType.BASIC)]
    public void ThePriorityPicksTheSkin(int priority, TagType skin)
    {
        presenter.ShowTag(Event(priority, "Meeting"));
        Assert.True(tag.SceneObject.ActiveSelf);
        Assert.True(Visible);
        Assert.Equal(skin, tag.ActiveSkin);
        Assert.Equal(("Meeting", "Meeting seen"), (tag.header!.Text, tag.description!.Text));
        var drawn = tag.GetComponents<QzFloatingTag>().Single(k => k.type == skin);
        // Images are looked up by the tag of their scene object. ToDictionary throws on a repeated
        // key, so the tag's images must carry distinct tags.
        var parts = tag.GetComponentsInChildren<Image>(true).ToDictionary(i => i.SceneObject.Tag, i => i.Sprite);
        Assert.NotNull(drawn.bottom);
        Assert.Equal(drawn.bottom, parts[QzFloatingTag.BottomTag]);
        Assert.Equal(drawn.main, parts[QzFloatingTag.MainTag]);
        Assert.Equal(drawn.top, parts[QzFloatingTag.TopTag]);
    }

    /// <summary>
    /// Showing over a visible tag hides it first and puts the new content on after half a second.
    /// At 0.45 seconds the old header is still there, and at 0.65 the new text and skin are in
    /// place.
    /// </summary>
    [Fact]
    public void ASecondShowComesNoSoonerThanHalfASecondAfterTheHide()
    {
        tag.ShowTag(TagType.BASIC, "First", "one");
        Run(1);
        tag.ShowTag(TagType.CRITICAL, "Second", "two");
        Assert.False(Visible);
        Run(0.45);
        Assert.Equal("First", tag.header!.Text);
        Run(0.2);
        Assert.Equal("Second", tag.header.Text);
        Assert.Equal(TagType.CRITICAL, tag.ActiveSkin);
        Assert.True(Visible);
    }

    /// <summary>
    /// Without the cancel, the second show would still come up half a second after the hide and put
    /// back a tag that nobody wants.
    /// </summary>
    [Fact]
    public void AHideCancelsADelayedShow()
    {
        tag.ShowTag(TagType.BASIC, "First", "one");
        Run(1);
        tag.ShowTag(TagType.WARNING, "Second", "two");
        tag.HideTag();
        Run(2);
        Assert.False(Visible);
        Assert.Equal("First", tag.header!.Text);
    }

    [Fact]
    public void UpdatingThePositionWhileAnimatingOnlyRecordsIt()
    {
        tag.ShowTag(TagType.BASIC, "First", "one");
        // A single frame leaves the show animation under way, which is the state the next position
        // update has to meet.
        Run(0.05);
        Assert.True(tag.animator!.GetBool(QzFloatingTagController.AnimatingFlag));
        var before = tag.SceneObject.Position;
        presenter.UpdateTagPosition(new Vector3(700, 400, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f));
        Assert.Equal(before, tag.SceneObject.Position);
        Assert.Equal(new Vector3(700, 400, 0), tag.lastScreenPos);
        Run(1);
        // The call without arguments uses the point recorded during the animation. The tag's
        // bottom left corner lands on it, hence the check of Y plus height, and the turn given
        // along with that point isn't applied.
        presenter.UpdateTagPosition();
        s.Host.Step();
        var corner = RectTransform.Of(tag.SceneObject).ScreenRect;
        Assert.Equal(700, corner.X, 1);
        Assert.Equal(400, corner.Y + corner.Height, 1);
        Assert.Equal(0, tag.SceneObject.LocalRotation);
    }

    /// <summary>
    /// A quarter turn passed to the presenter is applied at once, but the next frame sets the tag
    /// upright again, so a caller has to pass a turn anew for each frame in which it should show.
    /// </summary>
    [Fact]
    public void ATurnIsUndoneOnTheNextFrame()
    {
        tag.ShowTag(TagType.BASIC, "First", "one");
        Run(1);
        presenter.UpdateTagPosition(new Vector3(700, 400, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2));
        Assert.Equal(90, tag.SceneObject.LocalRotation, 2);
        s.Host.Step();
        Assert.Equal(0, tag.SceneObject.LocalRotation);
    }

    // Screen points (pixels, y down) and where the tag lies: right or left of the point, above or below.
    [Theory]
    [InlineData(500, 500, true, true)]
    [InlineData(1870, 500, false, true)]
    [InlineData(500, 30, true, false)]
    [InlineData(1870, 30, false, false)]
    public void TheConnectorKeepsTheTagOnScreenBesideItsObject(float x, float y, bool right, bool above)
    {
        // The connector works from a world position, so the screen point is converted back through
        // the map's camera.
        var world = s.World.Camera.ScreenToWorld(new Vector2(x, y));
        var o = new SceneObject("Labelled");
        o.Position = new Vector3(world, 0);
        var connector = o.AddComponent<QzPopupConnector>();
        connector.floatingTag = tag;
        tag.ShowTag(TagType.BASIC, "Tag", "beside");
        s.Frames(2);
        var r = RectTransform.Of(tag.SceneObject).ScreenRect;
        // Each direction is tested twice, as expected and negated, so the tag can't pass while
        // covering the point. One pixel is allowed for rounding. At x = 1870 there are 50 pixels
        // left of 1920, too few for the tag, so it goes to the left.
        Assert.Equal(right, r.X >= x + connector.offset - 1);
        Assert.Equal(!right, r.X + r.Width <= x - connector.offset + 1);
        Assert.Equal(above, r.Y + r.Height <= y - connector.offset + 1);
        Assert.Equal(!above, r.Y >= y + connector.offset - 1);
        Assert.InRange(r.X, 0, 1920 - r.Width);
        Assert.InRange(r.Y, 0, 1080 - r.Height);
    }

    /// <summary>
    /// A presenter with no tag has to accept all three calls without throwing, and the tag it was
    /// parted from must stay hidden.
    /// </summary>
    [Fact]
    public void WithoutATagThePresenterDoesNothing()
    {
        presenter.tagToShow = null;
        presenter.ShowTag(Event(2, "Meeting"));
        presenter.HideTag();
        presenter.UpdateTagPosition(Vector3.One, Quaternion.Identity);
        Assert.False(tag.SceneObject.ActiveSelf);
    }
}
