using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Session.Log;

namespace Vka.Shell.Hud;

/// <summary>The hint bar along the bottom edge, and the log facade that owns it.</summary>
public static class HintBar
{
    /// <summary>Random hints of the bar (English; the bar translates them when it is built).</summary>
    public static readonly string[] RandomHints =
    [
        "Press Space to pause the game or to let it run again.",
        "Escape opens the pause menu.",
        "Watch the map: every new event appears as a marker.",
        "Experience buys upgrades that unlock new actions.",
    ];

    public static QzLog Build(SceneObject canvas, QzGameLog gameLog)
    {
        var bar = Ui.Image(canvas, "HintBar", new Color(10, 18, 30, 200)).At(0, 1030, 1920, 50).Pin(new Vector2(0, 1), Vector2.One);
        var icon = Ui.Image(bar.SceneObject, "Icon", new Color(120, 170, 230)).At(12, 9, 32, 32);
        var text = Ui.Label(bar.SceneObject, "Text", "", 22, alignment: TextAnchor.MiddleLeft);
        text.RectTransform.Stretch(56, 4, 16, 4);
        text.Wrap = false;
        var facade = bar.SceneObject.AddComponent<QzLog>();
        facade.gameLog = gameLog;
        facade.hint = text;
        facade.hintImage = icon;
        foreach (string hint in RandomHints)
            facade.randomHintItems.Add(new QzHintItem(UIItemType.NONE, UIItemGroupType.INFORMATION, QzLoc.L(hint)));
        return facade;
    }
}
