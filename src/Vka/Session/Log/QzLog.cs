using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;

namespace Vka.Session.Log;

/// <summary>
/// The in-game log facade and the hint bar. The static operations translate their text and
/// write it to the scene's log; without a <see cref="QzLog"/> in the scene they do nothing.
/// </summary>
public sealed class QzLog : Behaviour
{
    public QzGameLog? gameLog;
    public Label? hint;
    public Image? hintImage;
    /// <summary>Emptied at start; nothing else writes it.</summary>
    public Label? console;
    /// <summary>Seconds the hint bar may stay unchanged before a random hint replaces it.</summary>
    public float randomHintTime = 60;
    public Sprite? actionSprite;
    public Sprite? informationSprite;
    public Sprite? uiSprite;
    public List<QzHintItem> hintItems = new();
    /// <summary>The pool of random hints; it must not be empty.</summary>
    public List<QzHintItem> randomHintItems = new();
    /// <summary>Seconds of scaled time since the hint bar last changed.</summary>
    public float rdt;

    private static QzLog? Scene => QzExtensions.Find<QzLog>();

    public static void Warning(string? message) => Write(QzLoc.L(message), QzTextColor.YELLOW);

    public static void Important(string? message) => Write(QzLoc.L(message), QzTextColor.GREEN);

    public static void Alert(string? message) => Write(QzLoc.L(message), QzTextColor.RED);

    public static void Log(string? message, QzTextColor colour) => Write(QzLoc.L(message), colour);

    /// <summary>"#" of the translation replaced by the key.</summary>
    public static void Log(string? message, string? key, QzTextColor colour) => Write(QzLoc.L(message, key), colour);

    public static void Log(string? message, int n, QzTextColor colour) =>
        Write(QzLoc.L(message, n.ToString(System.Globalization.CultureInfo.InvariantCulture)), colour);

    public static void Log(string? message, string? key1, string? key2, QzTextColor colour) =>
        Write(QzLoc.L(message, key1, key2), colour);

    public static void Log(string? message, string? key1, string? key2, string? key3, QzTextColor colour) =>
        Write(QzLoc.L(message, key1, key2, key3), colour);

    public static void Hint(UIItemType type) => Scene?.ShowHint(type);

    private static void Write(string text, QzTextColor colour) => Scene?.WriteNoLoc(text, colour);

    /// <summary>Writes an already localised text.</summary>
    public void WriteNoLoc(string? text, QzTextColor colour)
    {
        if (gameLog == null)
        {
            DevLog.Warning("[Log] no game log to write to");
            return;
        }
        gameLog.Write(text, colour);
    }

    /// <summary>Empties the log panel.</summary>
    public void clear() => gameLog?.Clear();

    /// <summary>Shows the hint of an element, or a random hint for NONE and OTHER; restarts the timer.</summary>
    public void ShowHint(UIItemType type)
    {
        rdt = 0;
        QzHintItem? item;
        if (type is UIItemType.NONE or UIItemType.OTHER)
        {
            item = randomHintItems.Count == 0 ? null : randomHintItems[GameRandom.Looks.Range(0, randomHintItems.Count)];
            if (item == null) DevLog.Warning("[Log] no random hints to show");
        }
        else
        {
            item = hintItems.FirstOrDefault(h => h.type == type);
        }
        if (item == null) return;
        if (hint != null) hint.Text = item.hint;
        if (hintImage != null) hintImage.Sprite = SpriteOf(item.groupType);
    }

    private Sprite? SpriteOf(UIItemGroupType group) => group switch
    {
        UIItemGroupType.INFORMATION => informationSprite,
        UIItemGroupType.UI => uiSprite,
        _ => actionSprite,
    };

    protected override void Start()
    {
        if (hint != null) hint.Text = "";
        if (console != null) console.Text = "";
        clear();
        ShowHint(UIItemType.NONE);
    }

    protected override void Update()
    {
        rdt += GameTime.DeltaTime;
        if (rdt > randomHintTime) ShowHint(UIItemType.NONE);
    }
}
