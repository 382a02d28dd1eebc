/*
 * Checks the scene graph through a headless host: cloning, lookup, reparenting, sibling order and
 * survival of a scene change. Each test creates its HeadlessHost before the first SceneObject and
 * disposes it when the test ends. A parent is given in the constructor or later with SetParent,
 * and the result is read back from the objects themselves or searched for through host.Scenes.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Tests.Core;

public class SceneObjectTests
{
    /// <summary>
    /// Value shows that plain data is copied to a clone, Ref how a reference is treated when its
    /// target lies inside or outside the cloned tree.
    /// </summary>
    private sealed class Holder : Behaviour
    {
        public SceneObject? Ref;
        public int Value;
    }

    [Fact]
    public void CloneIsNamedWithSuffixAndRemapsInternalReferences()
    {
        using var host = new HeadlessHost();
        var template = new SceneObject("Card");
        var inner = new SceneObject("Label", template);
        var outside = new SceneObject("Elsewhere");
        var h = template.AddComponent<Holder>();
        h.Ref = inner;
        h.Value = 7;
        var h2 = inner.AddComponent<Holder>();
        // The label points out of the template, so its clone must keep pointing at the same
        // object, while the reference to inner has to move to the cloned label.
        h2.Ref = outside;

        var clone = SceneObject.Instantiate(template);

        Assert.Equal("Card(Clone)", clone.Name);
        Assert.Equal("Label", clone.GetChild(0).Name);
        var ch = clone.GetComponent<Holder>()!;
        Assert.NotSame(h, ch);
        Assert.Equal(7, ch.Value);
        Assert.Same(clone.GetChild(0), ch.Ref);
        Assert.Same(outside, clone.GetChild(0).GetComponent<Holder>()!.Ref);
    }

    [Fact]
    public void FindByPathNameAndTag()
    {
        using var host = new HeadlessHost();
        var canvas = new SceneObject("Canvas");
        var panel = new SceneObject("Panel", canvas);
        var button = new SceneObject("Button", panel) { Tag = "Action" };

        Assert.Same(button, canvas.Find("Panel/Button"));
        // A search from an object leaves out that object's own name, but a search through the
        // scenes starts with the root's name.
        Assert.Same(button, host.Scenes.Find("Canvas/Panel/Button"));
        Assert.Same(button, host.Scenes.FindWithTag("Action"));
        Assert.Null(canvas.Find("Panel/Missing"));
        // Find answers null for a missing child where Get throws.
        Assert.Throws<InvalidOperationException>(() => canvas.Get("Nothing"));
    }

    [Fact]
    public void ReparentingKeepsWorldPositionUnlessAskedNot()
    {
        using var host = new HeadlessHost();
        var a = new SceneObject("a") { LocalPosition = new Vector3(100, 50, 0) };
        var b = new SceneObject("b") { LocalPosition = new Vector3(10, 10, 0) };

        b.SetParent(a);
        Assert.Equal(new Vector3(10, 10, 0), b.Position);
        // The local position makes up for the parent: 10 - 100 = -90 and 10 - 50 = -40.
        Assert.Equal(new Vector3(-90, -40, 0), b.LocalPosition);

        var c = new SceneObject("c") { LocalPosition = new Vector3(1, 2, 0) };
        c.SetParent(a, keepWorldPosition: false);
        // Without keeping the world position the local one stays (1, 2), so the parent's offset is
        // added: 101 and 52.
        Assert.Equal(new Vector3(101, 52, 0), c.Position);
    }

    [Fact]
    public void SiblingIndexReordersChildren()
    {
        using var host = new HeadlessHost();
        var p = new SceneObject("p");
        var x = new SceneObject("x", p);
        var y = new SceneObject("y", p);
        var z = new SceneObject("z", p);

        z.SetAsFirstSibling();
        // The order goes from x, y, z to z, x, y and then to z, y, x, which leaves x at index 2.
        x.SetAsLastSibling();

        Assert.Equal(new[] { "z", "y", "x" }, p.Children.Select(c => c.Name));
        Assert.Equal(2, x.SiblingIndex);
    }

    [Fact]
    public void ObjectsMarkedToSurviveOutliveASceneChange()
    {
        using var host = new HeadlessHost();
        host.Scenes.Register("A", _ => { new SceneObject("InA"); });
        host.Scenes.Register("B", _ => { new SceneObject("InB"); });
        host.LoadScene("A");
        // Made while A is the active scene, so without the mark it would be expected to go the way
        // of InA.
        var keeper = new SceneObject("Keeper");
        host.Scenes.DontDestroyOnLoad(keeper);
        var inA = host.Scenes.Find("InA")!;

        host.LoadScene("B");
        host.Step();

        Assert.True(inA.IsDestroyed);
        Assert.False(keeper.IsDestroyed);
        Assert.Same(keeper, host.Scenes.Find("Keeper"));
        Assert.NotNull(host.Scenes.Find("InB"));
        Assert.Equal("B", host.Scenes.ActiveScene.Name);
    }
}
