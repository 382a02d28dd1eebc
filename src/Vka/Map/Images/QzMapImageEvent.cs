using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Vka.Model;
using Vka.Session;
using Vka.Session.Voice;

namespace Vka.Map;

/// <summary>
/// The picture of a running action at its place: hidden until the outcome is known, then the
/// action with a success or failure sign and the operator's line, for five seconds of game time.
/// While hidden it keeps its corner on screen by flipping round its place.
/// </summary>
public sealed class QzMapImageEvent : QzMapEvent
{
    /// <summary>Game seconds the outcome stays on the map.</summary>
    public const float ShowSeconds = 5;
    /// <summary>The corner must lie in this band of the viewport (0..1, x from the left, y from the top).</summary>
    public const float BandLeft = 0.1f, BandRight = 0.8f, BandTop = 0.2f, BandBottom = 0.9f;

    /// <summary>The looks tried in turn until the corner is on screen: x to the right, y upwards.</summary>
    public static readonly (int X, int Y)[] Flips = [(-1, 1), (1, 1), (1, -1), (-1, -1)];

    public List<ActionType> actions = new();
    public List<Sprite?> images = new();
    public readonly Dictionary<ActionType, Sprite?> imageMap = new();
    public Sprite? successImage, failedImage;
    public SpriteRenderer? statusImage, actionImage, line;
    /// <summary>The picture's outer corner.</summary>
    public SceneObject? imageCorner;
    /// <summary>What is hidden until the outcome: picture, sign and line.</summary>
    public SceneObject? visual;
    public MapPoint? point;
    public long personId;
    public ActionType actionType;
    public QzActionVoices? voices;
    /// <summary>The camera the corner must be seen by; the map's when not set.</summary>
    public Camera? viewCamera;
    public bool shown;

    /// <summary>The look now in place (from <see cref="Flips"/>).</summary>
    public (int X, int Y) Look { get; private set; } = (-1, 1);

    public void Init()
    {
        imageMap.Clear();
        for (int i = 0; i < actions.Count && i < images.Count; i++) imageMap.TryAdd(actions[i], images[i]);
        voices?.Init();
    }

    /// <summary>Hides the picture and flips it until its corner is on screen; after four tries it keeps the last.</summary>
    public void AdjustImagePosition()
    {
        visual?.SetActive(false);
        for (int i = 0; i < Flips.Length && !IsWithinCanvas(); i++) FlipElements(Flips[i].X, Flips[i].Y);
    }

    /// <summary>
    /// Mirrors the line (vertically unless y is 1, horizontally unless x is -1) and puts the
    /// picture, the corner and the line on that side of the place. y counts upwards, as on
    /// screen; our world's y points down.
    /// </summary>
    public void FlipElements(int x, int y)
    {
        Look = (x, y);
        if (line != null)
        {
            var s = line.SceneObject.LocalScale;
            line.SceneObject.LocalScale = new Vector3(MathF.Abs(s.X) * (x != -1 ? -1 : 1), MathF.Abs(s.Y) * (y != 1 ? -1 : 1), s.Z);
        }
        Side(actionImage?.SceneObject, x, y);
        Side(imageCorner, x, y);
        Side(line?.SceneObject, x, y);
    }

    private static void Side(SceneObject? o, int x, int y)
    {
        if (o == null) return;
        var p = o.LocalPosition;
        o.LocalPosition = new Vector3(MathF.Abs(p.X) * x, -MathF.Abs(p.Y) * y, p.Z);
    }

    /// <summary>Whether the corner lies in the viewport's band (x 0.1..0.8; y 0.2..0.9 from the top).</summary>
    public bool IsWithinCanvas()
    {
        var camera = viewCamera ?? (mapController as QzMapController)?.Map?.Camera;
        if (camera == null || imageCorner == null) return true;
        var w = imageCorner.Position;
        var v = camera.WorldToViewport(new Vector2(w.X, w.Y));
        return v.X > BandLeft && v.X < BandRight && v.Y > BandTop && v.Y < BandBottom;
    }

    /// <summary>Shows the action with its sign, plays the operator's line and leaves the map after five seconds.</summary>
    public void ShowActionStatus(bool successful)
    {
        if (actionImage != null && imageMap.TryGetValue(actionType, out var picture)) actionImage.Sprite = picture;
        shown = true;
        visual?.SetActive(true);
        if (statusImage != null) statusImage.Sprite = successful ? successImage : failedImage;
        voices?.Play(actionType, successful);
        StartRoutine(RemoveLater());
    }

    private IEnumerator RemoveLater()
    {
        yield return new WaitForSeconds(ShowSeconds);
        if (point != null) mapController?.RemoveActionFromMap(personId, actionType, point);
    }
}
