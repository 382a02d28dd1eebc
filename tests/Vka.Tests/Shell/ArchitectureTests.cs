/*
 * Checks the dependency rules of the compiled game by reflection: which assemblies it refers to,
 * which namespaces exist, and which types use which. The rank of a layer is its index in Layers,
 * found by LayerOf, and a type may use only its own layer or a lower one. Type uses come from
 * TypeReferences, and the Sample types at the end prove that this scan sees uses in the places
 * where they can hide.
 */
using System.Reflection;

namespace Vka.Tests.Shell;

public class ArchitectureTests
{
    /// <summary>The game's layers, lowest first; each uses only those before it.</summary>
    private static readonly string[] Layers =
        ["Vka.Model", "Vka.Store", "Vka.Session", "Vka.Story", "Vka.Map", "Vka.Panels", "Vka.Shell"];

    private static readonly Assembly Game = typeof(Vka.Program).Assembly;

    [Fact]
    public void TheGameTalksOnlyToTheEngineNotToTheRenderer()
    {
        var refs = Game.GetReferencedAssemblies().Select(a => a.Name).ToList();
        Assert.Contains("Engine", refs);
        Assert.DoesNotContain("Raylib-cs", refs);
    }

    [Fact]
    public void TheEngineKnowsNoLayerOfTheGame()
    {
        var engine = typeof(Engine.Core.EngineHost).Assembly;
        Assert.DoesNotContain(Game.GetName().Name, engine.GetReferencedAssemblies().Select(a => a.Name));
        // The reference check alone would miss engine code that merely sits in a game namespace.
        Assert.DoesNotContain(engine.GetTypes(), t => IsGameNamespace(t.Namespace));
    }

    [Fact]
    public void EveryNamespaceOfTheGameBelongsToALayer()
    {
        // The root namespace is exempt, as it holds types such as Program that stand above the
        // layers.
        var loose = Game.GetTypes()
            .Where(t => IsGameNamespace(t.Namespace) && t.Namespace != "Vka" && LayerOf(t.Namespace!) < 0)
            .Select(t => t.Namespace).Distinct().Order().ToList();
        Assert.True(loose.Count == 0, "namespaces outside the layers: " + string.Join(", ", loose));
    }

    [Fact]
    public void EachLayerUsesOnlyTheLayersBeforeIt()
    {
        var faults = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var type in Game.GetTypes())
        {
            if (type.Namespace is not { } ns || !IsGameNamespace(ns)) continue;
            int layer = LayerOf(ns);
            // Skips root types, which may use any layer, and loose namespaces, which the test
            // above reports.
            if (layer < 0) continue;
            foreach (var used in TypeReferences.Of(type))
            {
                if (used.Assembly != Game || used.Namespace is not { } usedNs) continue;
                // The root ranks above every layer, so a layer that uses it is a fault. For
                // example, Vka.Store (1) using Vka.Map (4) is a fault, while the reverse passes.
                int usedLayer = usedNs == "Vka" ? int.MaxValue : LayerOf(usedNs);
                // Outer names the declaring type in place of nested or generated ones, and the
                // sorted set drops the repeats this causes.
                if (usedLayer > layer) faults.Add($"{Outer(type).FullName} ({Layers[layer]}) uses {Outer(used).FullName}");
            }
        }
        Assert.True(faults.Count == 0, "layer order broken:" + Environment.NewLine + string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// A lambda or iterator body is compiled into a nested type, so the use is not found on the
    /// outer type itself; hence the walk in AllReferences.
    /// </summary>
    [Theory]
    [InlineData(typeof(Sample.InSignature), typeof(Sample.Target))]
    [InlineData(typeof(Sample.InBody), typeof(Sample.Target))]
    [InlineData(typeof(Sample.InLambda), typeof(Sample.Target))]
    [InlineData(typeof(Sample.InIterator), typeof(Sample.Target))]
    [InlineData(typeof(Sample.InGenericArgument), typeof(Sample.Target))]
    [InlineData(typeof(Sample.InStaticCall), typeof(Sample.Helper))]
    public void TheScanFindsAUseWhereverItIs(Type user, Type used)
    {
        var found = AllReferences(user);
        Assert.Contains(used, found);
    }

    private static HashSet<Type> AllReferences(Type type)
    {
        var found = new HashSet<Type>(TypeReferences.Of(type));
        // Compiler-made nested types are private, and without the NonPublic flag they would be
        // missed.
        foreach (var nested in type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
            found.UnionWith(AllReferences(nested));
        return found;
    }

    private static Type Outer(Type t) => t.DeclaringType is { } d ? Outer(d) : t;

    /// <summary>
    /// The dot keeps a name such as "Vkantor" from counting as the game's.
    /// </summary>
    private static bool IsGameNamespace(string? ns) => ns != null && (ns == "Vka" || ns.StartsWith("Vka.", StringComparison.Ordinal));

    /// <summary>
    /// Gives the index in Layers, or -1 for none: "Vka.Shell.Hud" gives 6 and "Vka" gives -1.
    /// </summary>
    private static int LayerOf(string ns) =>
        Array.FindIndex(Layers, l => ns == l || ns.StartsWith(l + ".", StringComparison.Ordinal));
}

/// <summary>Uses of <see cref="Target"/> in each place the scan must look.</summary>
public static class Sample
{
    public sealed class Target { public int Value; }

    public static class Helper { public static int Roll() => 4; }

    /// <summary>
    /// Returns null, so the signature is the only place that names Target.
    /// </summary>
    public sealed class InSignature { public static Target? Make() => null; }

    /// <summary>
    /// Declares object as its return type, so that only the body gives Target away; the lambda,
    /// iterator and generic samples do the same.
    /// </summary>
    public sealed class InBody { public static object Make() => new Target(); }

    public sealed class InLambda { public static Func<object> Make() => () => new Target(); }

    public sealed class InIterator
    {
        public static IEnumerable<object> Make()
        {
            yield return new Target();
        }
    }

    public sealed class InGenericArgument { public static object Make() => new List<Target>(); }

    /// <summary>
    /// Only a call reaches Helper, with no instance or signature of that type.
    /// </summary>
    public sealed class InStaticCall { public static int Make() => Helper.Roll() + 1; }
}
