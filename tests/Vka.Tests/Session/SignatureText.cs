/*
 * Turns a type's declared methods into short texts that contract tests can compare with a table.
 * Declared picks and orders the methods, Of writes one of them, and Name spells each parameter
 * type the C# way, calling itself for nested types.
 */
using System.Reflection;

namespace Vka.Tests.Session;

/// <summary>Declared methods of a type, in declaration order, as "Name(type, type)" lines.</summary>
public static class SignatureText
{
    private static readonly Dictionary<Type, string> Keywords = new()
    {
        [typeof(long)] = "long", [typeof(int)] = "int", [typeof(uint)] = "uint", [typeof(bool)] = "bool",
        [typeof(string)] = "string", [typeof(float)] = "float", [typeof(double)] = "double", [typeof(void)] = "void",
    };

    /// <summary>
    /// Sorting by metadata token gives declaration order, which GetMethods does not promise.
    /// Property and event accessors drop out as special names, and overrides of engine methods
    /// through IsEngineHook.
    /// </summary>
    public static List<MethodInfo> Declared(Type type) =>
        type.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(m => !m.IsSpecialName && m.DeclaringType == type && !IsEngineHook(m))
            .OrderBy(m => m.MetadataToken)
            .ToList();

    public static List<string> Names(Type type) => Declared(type).Select(m => m.Name).ToList();

    public static List<string> Signatures(Type type) => Declared(type).Select(Of).ToList();

    public static string Of(MethodInfo m) =>
        m.Name + "(" + string.Join(", ", m.GetParameters().Select(p => Name(p.ParameterType))) + ")";

    /// <summary>
    /// The order of checks matters: Nullable is itself generic, so it must be caught before the
    /// generic case, or "bool?" would read "Nullable&lt;bool&gt;". By-reference parameters, out
    /// included, read as "ref".
    /// </summary>
    public static string Name(Type t)
    {
        if (t.IsByRef) return "ref " + Name(t.GetElementType()!);
        if (t.IsArray) return Name(t.GetElementType()!) + "[]";
        if (Keywords.TryGetValue(t, out var k)) return k;
        var inner = Nullable.GetUnderlyingType(t);
        if (inner != null) return Name(inner) + "?";
        if (!t.IsGenericType) return t.Name;
        // Cuts the arity mark, so Dictionary`2 becomes Dictionary.
        var bare = t.Name[..t.Name.IndexOf('`')];
        return bare + "<" + string.Join(", ", t.GetGenericArguments().Select(Name)) + ">";
    }

    // The engine's life-cycle overrides are not slots of the contract.
    private static bool IsEngineHook(MethodInfo m) =>
        m.GetBaseDefinition().DeclaringType?.Namespace?.StartsWith("Engine", StringComparison.Ordinal) == true;
}
