/*
 * Checks that handles given to a behaviour with Own are disposed when the behaviour goes, whether
 * by Destroy, a scene change or the end of the host. Listener owns subscriptions and plain
 * handles, and Handle logs its name on disposal, so the tests can compare the order of endings.
 */
using System.Reactive.Disposables;
using System.Reactive.Subjects;
using Engine.Core;

namespace Engine.Tests.Core;

public class OwnTests
{
    private sealed class Listener : Behaviour
    {
        public List<int> Heard { get; } = new();
        /// <summary>
        /// When set, this handle is passed to Own from inside OnDestroy, the latest moment the
        /// behaviour itself can do so.
        /// </summary>
        public IDisposable? OwnedInOnDestroy;
        public void Listen(IObservable<int> stream) => Own(stream.Subscribe(Heard.Add));
        protected override void OnDestroy()
        {
            if (OwnedInOnDestroy != null) Own(OwnedInOnDestroy);
        }
    }

    private sealed class Handle(List<string> log, string name, bool fails = false) : IDisposable
    {
        public void Dispose()
        {
            // The name is logged before the throw, so a failing handle still shows its place in
            // the order.
            log.Add(name);
            if (fails) throw new InvalidOperationException(name + " failed");
        }
    }

    [Fact]
    public void ASubscriptionEndsWhenItsBehaviourIsDestroyed()
    {
        using var host = new HeadlessHost();
        var stream = new Subject<int>();
        var listener = new SceneObject("o").AddComponent<Listener>();
        listener.Listen(stream);
        stream.OnNext(1);

        listener.SceneObject.Destroy();
        // Destroy waits for the end of the frame, so 2 is still heard; the step then ends the
        // subscription and 3 is not.
        stream.OnNext(2);
        host.Step();
        stream.OnNext(3);

        Assert.Equal(new[] { 1, 2 }, listener.Heard);
        Assert.False(stream.HasObservers);
    }

    [Fact]
    public void HandlesEndNewestFirstAndAFailingOneDoesNotKeepTheOthers()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var b = new SceneObject("o").AddComponent<Listener>();
        b.Own(new Handle(log, "timer"));
        b.Own(new Handle(log, "broken", fails: true));
        b.Own(new Handle(log, "subscription"));

        b.Destroy();
        // The failure leaves Step because this host rethrows exceptions, yet the older "timer"
        // handle has been disposed too.
        var e = Assert.Throws<InvalidOperationException>(() => host.Step());

        Assert.Equal(new[] { "subscription", "broken", "timer" }, log);
        Assert.Contains("broken failed", e.Message);
    }

    [Fact]
    public void AHandleOwnedByADestroyedBehaviourEndsAtOnce()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var b = new SceneObject("o").AddComponent<Listener>();
        b.OwnedInOnDestroy = new Handle(log, "late");
        // Immediate destruction needs no step, so the log can be checked on the next line.
        b.SceneObject.DestroyImmediate();
        Assert.Equal(new[] { "late" }, log);

        // The behaviour is already gone and has no later end to wait for, so Own disposes the
        // handle before it returns.
        b.Own(new Handle(log, "after"));
        Assert.Equal(new[] { "late", "after" }, log);
    }

    [Fact]
    public void HandlesEndWithTheSceneAndTheHost()
    {
        var log = new List<string>();
        using (var host = new HeadlessHost())
        {
            host.Scenes.Register("A", _ => new SceneObject("a").AddComponent<Listener>().Own(new Handle(log, "a")));
            host.Scenes.Register("B", _ => new SceneObject("b").AddComponent<Listener>().Own(new Handle(log, "b")));
            host.LoadScene("A");
            host.LoadScene("B");
            // Loading B has already torn down A's objects, while B's handle waits for the host to
            // be disposed.
            Assert.Equal(new[] { "a" }, log);
        }
        Assert.Equal(new[] { "a", "b" }, log);
    }

    [Fact]
    public void ACloneOwnsNothingOfItsTemplate()
    {
        using var host = new HeadlessHost();
        var disposed = false;
        var template = new SceneObject("t").AddComponent<Listener>();
        template.Own(Disposable.Create(() => disposed = true));

        var copy = SceneObject.Instantiate(template);
        // Had the copy taken over the template's handle, ending the copy would dispose it while
        // the template is still in use.
        copy.SceneObject.DestroyImmediate();

        Assert.False(disposed);
        template.SceneObject.DestroyImmediate();
        Assert.True(disposed);
    }
}
