/*
 * Stores each draw and clip call as one command in call order, with mesh points and text
 * characters in two shared lists that the commands point into by start and length. Drawing also
 * grows a bounding box, which clips do not narrow. Clear comes before each recording, the first
 * included, because it sets the box to its empty state. After that, SameAs compares two recordings
 * and Replay sends the commands to another backend. Size, focus, texture and text measuring
 * queries go to Inner, while input and frame calls do nothing here.
 */
using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// A backend that keeps what it is asked to draw instead of drawing it, so that two frames can
/// be compared and a kept list drawn later, moved by an offset. Sizes and textures come from the
/// backend it stands for.
/// </summary>
internal sealed class DrawRecording : IRenderBackend
{
    private enum Op : byte { Quad, Mesh, Text, PushClip, PopClip, Target }

    /// <summary>
    /// One shape serves every operation, and fields an operation has no use for stay at default.
    /// Source doubles as the clip rectangle, and Size doubles as a mesh's flag for stored uv.
    /// SameAs relies on the record's equality, which covers every field.
    /// </summary>
    private readonly record struct Command(
        Op Op, TextureHandle? Texture, Rect Source, Vector2 P0, Vector2 P1, Vector2 P2, Vector2 P3, Color Color,
        int Start, int Length, FontStyle Style, float Size, Matrix3x2 Transform, object? Target, int Version, float Alpha, bool Smooth = false);

    private readonly List<Command> commands = new();
    private readonly List<Vector2> points = new();
    private readonly List<char> chars = new();
    private Vector2 min, max;

    public DrawRecording(IRenderBackend inner) => Inner = inner;

    public IRenderBackend Inner { get; set; }

    /// <summary>The box around everything drawn (screen pixels of the recording); empty when nothing was.</summary>
    public Rect Bounds => commands.Count == 0 || min.X > max.X ? default : new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public void Clear()
    {
        commands.Clear();
        points.Clear();
        chars.Clear();
        // The box starts inside out, so the first point grown sets both corners. If only clips are
        // recorded it stays that way, which Bounds reads as nothing drawn.
        min = new Vector2(float.MaxValue);
        max = new Vector2(float.MinValue);
    }

    /// <summary>True when both recordings hold the same drawing.</summary>
    public bool SameAs(DrawRecording other)
    {
        // Unequal counts settle it cheaply and also keep the loops below within the other
        // recording's lists.
        if (commands.Count != other.commands.Count || points.Count != other.points.Count || chars.Count != other.chars.Count) return false;
        for (int i = 0; i < commands.Count; i++)
            if (!commands[i].Equals(other.commands[i])) return false;
        for (int i = 0; i < points.Count; i++)
            if (points[i] != other.points[i]) return false;
        for (int i = 0; i < chars.Count; i++)
            if (chars[i] != other.chars[i]) return false;
        return true;
    }

    /// <summary>Draws the recording on a backend, every point moved by an offset.</summary>
    public void Replay(IRenderBackend to, Vector2 offset)
    {
        var move = Matrix3x2.CreateTranslation(offset);
        foreach (var c in commands)
        {
            switch (c.Op)
            {
                case Op.Quad:
                    to.DrawQuad(c.Texture, c.Source, c.P0 + offset, c.P1 + offset, c.P2 + offset, c.P3 + offset, c.Color);
                    break;
                case Op.Mesh:
                    var v = new Vector2[c.Length];
                    for (int i = 0; i < c.Length; i++) v[i] = points[c.Start + i] + offset;
                    // Size above 0 means uv were stored straight after the vertices: with Start 10
                    // and Length 3, vertices are at 10..12 and uv at 13..15. The uv are texture
                    // coordinates, so the offset is not added to them.
                    var uv = new Vector2[c.Size > 0 ? c.Length : 0];
                    for (int i = 0; i < uv.Length; i++) uv[i] = points[c.Start + c.Length + i];
                    to.DrawMesh(c.Texture, v, uv, c.Color);
                    break;
                case Op.Text:
                    // The move is multiplied in last, so the offset stays in screen pixels even
                    // when the run is scaled or rotated.
                    to.DrawTextRun(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(chars).Slice(c.Start, c.Length), c.Style, c.Size, c.Transform * move, c.Color);
                    break;
                case Op.PushClip:
                    to.PushClip(new Rect(c.Source.X + offset.X, c.Source.Y + offset.Y, c.Source.Width, c.Source.Height));
                    break;
                case Op.PopClip:
                    to.PopClip();
                    break;
                // A backend without render targets matches no case here, so the picture is skipped
                // and the replay goes on.
                case Op.Target when to is IRenderTargets targets && c.Target != null:
                    targets.DrawTarget(c.Target, c.Source, c.P0 + offset, c.P1 + offset, c.P2 + offset, c.P3 + offset, c.Alpha, c.Smooth);
                    break;
            }
        }
    }

    private void Grow(Vector2 p)
    {
        min = Vector2.Min(min, p);
        max = Vector2.Max(max, p);
    }

    public void DrawQuad(TextureHandle? texture, Rect source, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, Color color)
    {
        commands.Add(new Command(Op.Quad, texture, source, p0, p1, p2, p3, color, 0, 0, default, 0, default, null, 0, 0));
        Grow(p0); Grow(p1); Grow(p2); Grow(p3);
    }

    /// <summary>
    /// Kept as an untextured quad with corners clockwise from the top-left, so it compares equal to
    /// the same DrawQuad call.
    /// </summary>
    public void DrawRect(float x, float y, float width, float height, Color color) =>
        DrawQuad(null, default, new(x, y), new(x + width, y), new(x + width, y + height), new(x, y + height), color);

    public void DrawMesh(TextureHandle? texture, ReadOnlySpan<Vector2> vertices, ReadOnlySpan<Vector2> uv, Color color)
    {
        // With fewer uv than vertices none are stored, and the mesh replays with an empty uv
        // array; surplus uv are cut off below.
        bool textured = texture != null && uv.Length >= vertices.Length;
        // Start is the point count before this mesh is added, so the command has to be made before
        // the points are appended.
        commands.Add(new Command(Op.Mesh, texture, default, default, default, default, default, color, points.Count, vertices.Length, default, textured ? 1 : 0, default, null, 0, 0));
        foreach (var p in vertices)
        {
            points.Add(p);
            Grow(p);
        }
        if (textured) points.AddRange(uv[..vertices.Length]);
    }

    public void DrawTextRun(ReadOnlySpan<char> text, FontStyle style, float size, Matrix3x2 transform, Color color)
    {
        commands.Add(new Command(Op.Text, null, default, default, default, default, default, color, chars.Count, text.Length, style, size, transform, null, 0, 0));
        foreach (char ch in text) chars.Add(ch);
        // The run's box: its measured width and line height, with room for overhangs.
        var lib = FontLibrary.Current;
        // The box is only an estimate from font metrics: at size 20 the pad is 6 pixels on each
        // side, before the transform. All four corners are transformed, so a rotated run still
        // lies within the grown box.
        float width = lib.Measure(text, style, size), height = lib.LineHeight(size), pad = size * 0.3f;
        Grow(Vector2.Transform(new Vector2(-pad, -pad), transform));
        Grow(Vector2.Transform(new Vector2(width + pad, -pad), transform));
        Grow(Vector2.Transform(new Vector2(width + pad, height + pad), transform));
        Grow(Vector2.Transform(new Vector2(-pad, height + pad), transform));
    }

    public void DrawText(string text, Vector2 position, float size, Color color) => RaylibBackend.DrawTextLines(this, text, position, size, color);

    /// <summary>Another cached picture drawn inside this one; its version tells a redrawn picture from the old one.</summary>
    public void DrawTarget(object target, int version, Rect source, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float alpha, bool smooth)
    {
        // The version takes part only in SameAs: the same target redrawn under a new version makes
        // the recordings differ, while Replay does not pass it on.
        commands.Add(new Command(Op.Target, null, source, p0, p1, p2, p3, default, 0, 0, default, 0, default, target, version, alpha, smooth));
        Grow(p0); Grow(p1); Grow(p2); Grow(p3);
    }

    /// <summary>
    /// The rectangle is kept as given, without intersecting it with outer clips; nesting is left to
    /// the backend that receives the replay.
    /// </summary>
    public void PushClip(Rect screen) =>
        commands.Add(new Command(Op.PushClip, null, screen, default, default, default, default, default, 0, 0, default, 0, default, null, 0, 0));

    public void PopClip() =>
        commands.Add(new Command(Op.PopClip, null, default, default, default, default, default, default, 0, 0, default, 0, default, null, 0, 0));

    public int ScreenWidth => Inner.ScreenWidth;
    public int ScreenHeight => Inner.ScreenHeight;
    public bool IsFullScreen => Inner.IsFullScreen;
    public void ToggleFullScreen() { }
    public bool CloseRequested => Inner.CloseRequested;
    public bool HasFocus => Inner.HasFocus;
    public void PollInput(Input.InputState input) { }
    public void BeginFrame(Color clear) { }
    /// <summary>
    /// Nothing is presented or saved here, so the screenshot path is ignored and the result is a
    /// constant.
    /// </summary>
    public bool EndFrame(string? screenshotPath) => true;
    public Vector2 MeasureText(string text, float size) => Inner.MeasureText(text, size);
    public TextureHandle LoadTexture(string path) => Inner.LoadTexture(path);
    public void Dispose() { }
}
