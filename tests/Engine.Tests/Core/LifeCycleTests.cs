/*
 * Checks the order and timing of behaviour callbacks in a headless host: creation, frames,
 * activation, destruction, focus and failures. Recorder writes each callback into a list, and the
 * tests compare that list after stepping frames by hand. Some callbacks come at once, such as
 * Awake when a component is added, while others wait for the next frame, so where a test steps
 * matters.
 */
using Engine.Core;

namespace Engine.Tests.Core;

public class LifeCycleTests
{
    /// <summary>
    /// Adds one entry per callback in the order they arrive, so a test can check order, repeats and
    /// absence in one comparison.
    /// </summary>
    private sealed class Recorder : Behaviour
    {
        public List<string> Calls { get; } = new();
        protected override void Awake() => Calls.Add("Awake");
        protected override void OnEnable() => Calls.Add("OnEnable");
        protected override void Start() => Calls.Add("Start");
        protected override void Update() => Calls.Add("Update");
        protected override void LateUpdate() => Calls.Add("LateUpdate");
        protected override void OnDisable() => Calls.Add("OnDisable");
        protected override void OnDestroy() => Calls.Add("OnDestroy");
        protected override void OnApplicationFocus(bool hasFocus) => Calls.Add("Focus:" + hasFocus);
    }

    [Fact]
    public void FirstFramesRunAwakeEnableStartThenUpdateAndLateUpdate()
    {
        using var host = new HeadlessHost();
        var rec = new SceneObject("o").AddComponent<Recorder>();
        // No frame has run yet: Awake and OnEnable happen inside AddComponent, and Start waits for
        // the first frame.
        Assert.Equal(new[] { "Awake", "OnEnable" }, rec.Calls);

        host.RunFrames(2);

        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "LateUpdate", "Update", "LateUpdate" }, rec.Calls);
    }

    [Fact]
    public void DestroyTakesEffectAtTheEndOfTheFrame()
    {
        using var host = new HeadlessHost();
        var o = new SceneObject("doomed");
        var rec = o.AddComponent<Recorder>();
        var killer = new SceneObject("killer").AddComponent<Killer>();
        killer.Target = o;
        host.Step();

        // Still updated in the frame it was destroyed, gone after it.
        Assert.Contains("Update", rec.Calls);
        Assert.True(o.IsDestroyed);
        // The teardown calls come last, after whatever the frame still ran on the object.
        Assert.Equal(new[] { "OnDisable", "OnDestroy" }, rec.Calls.TakeLast(2));
        Assert.Null(host.Scenes.Find("doomed"));

        // A further frame must add nothing, which shows that the destroyed behaviour has left the
        // update list.
        int before = rec.Calls.Count;
        host.Step();
        Assert.Equal(before, rec.Calls.Count);
    }

    private sealed class Killer : Behaviour
    {
        public SceneObject? Target;
        public bool SawAliveAfterDestroy;
        protected override void Update()
        {
            Target?.Destroy();
            SawAliveAfterDestroy = Target is { IsDestroyed: false };
        }
    }

    [Fact]
    public void DeactivatingAParentDisablesChildrenAndReactivatingDoesNotStartAgain()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("p");
        var child = new SceneObject("c", parent);
        var rec = child.AddComponent<Recorder>();
        host.Step();
        // Drops the calls of the first frame, so that a second Start would show up below.
        rec.Calls.Clear();

        parent.SetActive(false);
        // The parent switches the child off in the hierarchy without touching the child's own
        // flag, which is how the child comes back with the parent.
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);
        // This frame runs while the object is inactive and must leave no entry between OnDisable
        // and OnEnable.
        host.Step();
        parent.SetActive(true);
        host.Step();

        Assert.Equal(new[] { "OnDisable", "OnEnable", "Update", "LateUpdate" }, rec.Calls);
    }

    [Fact]
    public void InactiveObjectAwakesOnlyWhenFirstActivated()
    {
        using var host = new HeadlessHost();
        var o = new SceneObject("o");
        // The object has to be inactive before the component is added, as Awake would otherwise
        // run inside AddComponent.
        o.SetActive(false);
        var rec = o.AddComponent<Recorder>();
        host.Step();
        Assert.Empty(rec.Calls);

        o.SetActive(true);
        host.Step();
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "LateUpdate" }, rec.Calls);
    }

    [Fact]
    public void AnUnexpectedErrorLogFailsTheFrame()
    {
        using var host = new HeadlessHost();
        new SceneObject("o").AddComponent<ErrorLogger>();
        // ExpectErrors is not set here, so an error logged during the frame makes Step throw.
        var e = Assert.Throws<UnexpectedLogErrorException>(() => host.Step());
        Assert.Contains("[Test] broken", e.Message, StringComparison.Ordinal);
    }

    private sealed class ErrorLogger : Behaviour
    {
        protected override void Start() => DevLog.Error("[Test] broken");
    }

    [Fact]
    public void FocusChangeReachesBehaviours()
    {
        using var host = new HeadlessHost();
        var rec = new SceneObject("o").AddComponent<Recorder>();
        host.Step();
        host.SetFocus(false);
        // No step follows, so the focus calls must reach the behaviour from within SetFocus.
        host.SetFocus(true);
        Assert.Contains("Focus:False", rec.Calls);
        Assert.Equal("Focus:True", rec.Calls.Last());
    }

    [Fact]
    public void ExceptionInUpdateIsLoggedAndOtherBehavioursStillRunInTheWindow()
    {
        using var host = new HeadlessHost();
        // Both settings are needed: the first keeps the exception from leaving Step, the second
        // keeps the error logged in its place from failing the frame.
        host.Scenes.RethrowExceptions = false;
        host.ExpectErrors = true;
        new SceneObject("bad").AddComponent<Thrower>();
        var rec = new SceneObject("good").AddComponent<Recorder>();
        using var log = DevLog.Capture();
        host.Step();
        Assert.Contains("Update", rec.Calls);
        Assert.Contains(log.Errors, l => l.Message.Contains("boom", StringComparison.Ordinal));
    }

    private sealed class Thrower : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }
}
