/*
 * Finds the types a type depends on by combining reflection over its declarations with a walk
 * through the IL of its method bodies. Of starts a set and fills it from the declarations, and
 * AddBody decodes each body instruction by instruction and passes the members it names to
 * AddMember. Everything ends in Add, which breaks arrays and constructed generics down to plain
 * type definitions, so callers can compare the results directly. The set is handed from method to
 * method and is the only state that changes.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Vka.Tests.Shell;

/// <summary>
/// The types a compiled type uses: its base and interfaces, the types in its fields and
/// signatures, its locals, and every type, field or method its IL names. Nested and
/// compiler-made types (lambdas, iterators, async state machines) are scanned as types of
/// their own and keep their outer namespace.
/// </summary>
public static class TypeReferences
{
    /// <summary>
    /// DeclaredOnly leaves inherited members out: the base type is in the result, but what it uses
    /// itself is not.
    /// </summary>
    private const BindingFlags All = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance |
                                     BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The keys are signed, so two-byte opcodes have negative ones: ceq, 0xFE01, is stored under
    /// -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    public static IReadOnlySet<Type> Of(Type type)
    {
        var found = new HashSet<Type>();
        Add(found, type.BaseType);
        foreach (var i in type.GetInterfaces()) Add(found, i);
        AddAttributes(found, type.GetCustomAttributesData());
        foreach (var f in type.GetFields(All))
        {
            Add(found, f.FieldType);
            AddAttributes(found, f.GetCustomAttributesData());
        }
        foreach (var p in type.GetProperties(All)) Add(found, p.PropertyType);
        foreach (var e in type.GetEvents(All)) Add(found, e.EventHandlerType);
        foreach (var m in type.GetMethods(All).Cast<MethodBase>().Concat(type.GetConstructors(All)))
        {
            if (m is MethodInfo mi) Add(found, mi.ReturnType);
            foreach (var p in m.GetParameters()) Add(found, p.ParameterType);
            AddAttributes(found, m.GetCustomAttributesData());
            AddBody(found, m);
        }
        // Members that mention their own type would otherwise make every such type depend on
        // itself.
        found.Remove(type);
        return found;
    }

    private static void AddAttributes(HashSet<Type> found, IEnumerable<CustomAttributeData> attributes)
    {
        foreach (var a in attributes) Add(found, a.AttributeType);
    }

    private static void AddBody(HashSet<Type> found, MethodBase method)
    {
        // Abstract and extern methods have no body.
        var body = method.GetMethodBody();
        if (body == null) return;
        foreach (var local in body.LocalVariables) Add(found, local.LocalType);
        byte[] il = body.GetILAsByteArray() ?? [];
        // Tokens inside generic code can refer to T of the type or the method, and ResolveMember
        // needs these arguments to resolve them.
        Type[]? typeArgs = method.DeclaringType is { IsGenericType: true } d ? d.GetGenericArguments() : null;
        Type[]? methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        int pos = 0;
        while (pos < il.Length)
        {
            short value = il[pos++];
            // 0xFE announces a two-byte opcode. The bytes FE 01 become 0xFE01, which the cast
            // turns into -511, the key in the table.
            if (value == 0xFE) value = unchecked((short)(0xFE00 | il[pos++]));
            var op = OpCodesByValue[value];
            switch (op.OperandType)
            {
                case OperandType.InlineField:
                case OperandType.InlineMethod:
                case OperandType.InlineTok:
                case OperandType.InlineType:
                    // The operand is a four-byte metadata token that has meaning only in the
                    // method's own module.
                    int token = BitConverter.ToInt32(il, pos);
                    AddMember(found, method.Module.ResolveMember(token, typeArgs, methodArgs));
                    pos += 4;
                    break;
                case OperandType.InlineSwitch:
                    // A switch stores its number of targets and then four bytes for each: with
                    // three targets, 4 + 12 = 16 bytes are passed over.
                    pos += 4 + 4 * BitConverter.ToInt32(il, pos);
                    break;
                default:
                    pos += OperandSize(op.OperandType);
                    break;
            }
        }
    }

    /// <summary>
    /// The sizes must be exact, since one wrong step makes the walk read operand bytes as opcodes.
    /// The four-byte default covers long branches, int and float constants, and string and
    /// signature tokens.
    /// </summary>
    private static int OperandSize(OperandType t) => t switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        _ => 4,
    };

    /// <summary>
    /// Parameter types of a called method are not added, only its declaring type, return type and
    /// generic arguments. Constructors are no MethodInfo and reach the last case, which adds the
    /// declaring type.
    /// </summary>
    private static void AddMember(HashSet<Type> found, MemberInfo? member)
    {
        switch (member)
        {
            case Type t:
                Add(found, t);
                break;
            case MethodInfo m:
                Add(found, m.DeclaringType);
                Add(found, m.ReturnType);
                if (m.IsGenericMethod) foreach (var a in m.GetGenericArguments()) Add(found, a);
                break;
            case FieldInfo f:
                Add(found, f.DeclaringType);
                Add(found, f.FieldType);
                break;
            case { } other:
                Add(found, other.DeclaringType);
                break;
        }
    }

    private static void Add(HashSet<Type> found, Type? type)
    {
        if (type == null || type.IsGenericParameter) return;
        // Arrays, by-ref types and pointers count as their element type, so int[][] ends as int.
        if (type.HasElementType)
        {
            Add(found, type.GetElementType());
            return;
        }
        if (type.IsGenericType && !type.IsGenericTypeDefinition)
        {
            // Dictionary<string, int[]> adds string, int and the open Dictionary<,>; the recursion
            // handles nested arguments.
            foreach (var a in type.GetGenericArguments()) Add(found, a);
            type = type.GetGenericTypeDefinition();
        }
        found.Add(type);
    }
}
