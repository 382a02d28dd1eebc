using System.Runtime.CompilerServices;

namespace Vka.Model;

/// <summary>Code texts of an enumeration (32-bit), indexed by its number; conversions allocate nothing.</summary>
internal sealed class CodeTable<T> where T : struct, Enum
{
    private readonly string[] codes;
    private readonly string fallbackCode;
    private readonly T fallback;
    private readonly (string Code, T Value)[] extraCodes;

    public CodeTable(string[] codes, string fallbackCode, T fallback, params (string Code, T Value)[] extraCodes)
    {
        this.codes = codes;
        this.fallbackCode = fallbackCode;
        this.fallback = fallback;
        this.extraCodes = extraCodes;
    }

    public string Code(T value)
    {
        int i = Unsafe.BitCast<T, int>(value);
        return i >= 0 && i < codes.Length ? codes[i] : fallbackCode;
    }

    /// <summary>Exact, case-sensitive match; the empty code never matches, so it reads as the fallback.</summary>
    public T FromCode(string? code)
    {
        if (string.IsNullOrEmpty(code)) return fallback;
        for (int i = 0; i < codes.Length; i++)
        {
            if (codes[i].Length > 0 && string.Equals(codes[i], code, StringComparison.Ordinal))
                return Unsafe.BitCast<int, T>(i);
        }
        foreach (var (extra, value) in extraCodes)
        {
            if (string.Equals(extra, code, StringComparison.Ordinal)) return value;
        }
        return fallback;
    }

    /// <summary>Codes that are the value's name in lower case, the last value's code empty.</summary>
    public static string[] LowerCaseNames()
    {
        var names = Enum.GetNames<T>();
        var result = new string[names.Length];
        for (int i = 0; i < names.Length - 1; i++) result[i] = names[i].ToLowerInvariant();
        result[^1] = "";
        return result;
    }
}
