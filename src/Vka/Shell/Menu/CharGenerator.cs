using System.Text;
using Engine.Core;
using Engine.UI;

namespace Vka.Shell;

/// <summary>A menu text that turns into a new random string of letter pairs every <see cref="time"/> seconds.</summary>
public sealed class CharGenerator : Behaviour
{
    public float time = 0.1f;
    public int charsCount = 64;

    private float elapsed;

    /// <summary>The look's random source (never the rules'); tests may seed it.</summary>
    public IRandomSource? Random { get; set; }

    protected override void Update()
    {
        elapsed += GameTime.DeltaTime;
        if (elapsed < time) return;
        elapsed = 0;
        if (GetComponent<Label>() is { } label) label.Text = Generate(Random ?? (lookRandom ??= new SeededRandom()), charsCount);
    }

    /// <summary>
    /// 2 × count characters: in each pair the first is one of the 26 codes 62 to 87, the second
    /// an upper-case letter (65 to 90).
    /// </summary>
    public static string Generate(IRandomSource random, int count)
    {
        var text = new StringBuilder(Math.Max(0, count) * 2);
        for (int i = 0; i < count; i++)
        {
            text.Append((char)random.Range(62, 88));
            text.Append((char)random.Range(65, 91));
        }
        return text.ToString();
    }

    [ThreadStatic] private static IRandomSource? lookRandom;
}
