/*
 * Builds a row of four slots and connects each button's click straight to a QzTimeController
 * method. The first slot holds two buttons on top of each other, Pause and Play, and an
 * IsPausedButton on each carries the flag that tells them apart. The row is 4 * 52 + 3 * 6 = 226
 * wide.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Panels.Kit;
using Vka.Session.Time;

namespace Vka.Shell.Hud;

/// <summary>
/// Under the date: the pause button, the play button in its place while the game stands still,
/// and the three speeds.
/// </summary>
public static class SpeedButtons
{
    public const float Size = 52, Gap = 6;

    public static SceneObject Build(SceneObject canvas, QzTimeController time)
    {
        var row = Ui.Create("SpeedButtons", canvas).PlaceTopLeft(16, 76, 4 * Size + 3 * Gap, Size).SceneObject;
        Toggle(row, "Pause", "II", true).Clicked += time.Pause;
        Toggle(row, "Play", "\u25B6", false).Clicked += time.Play;
        // Starts one slot in, past the shared Pause and Play slot: the speeds land at 58, 116 and
        // 174, and the last ends at 226, the row's width.
        float x = Size + Gap;
        foreach (var (name, text, play) in new (string, string, Action)[]
                 { ("Slow", "\u00BC\u00D7", time.PlaySlow), ("Normal", "1\u00D7", time.PlayNormal), ("Fast", "2\u00D7", time.PlayFast) })
        {
            QzTheme.Button(row, name, text).At(x, 0, Size, Size).Clicked += play;
            x += Size + Gap;
        }
        return row;
    }

    private static Button Toggle(SceneObject row, string name, string text, bool isPause)
    {
        var button = QzTheme.Button(row, name, text).At(0, 0, Size, Size);
        var shows = button.SceneObject.AddComponent<IsPausedButton>();
        shows.IsPauseButton = isPause;
        shows.text = button.SceneObject.GetComponentInChildren<Label>();
        return button;
    }
}
