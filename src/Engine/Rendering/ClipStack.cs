namespace Engine.Rendering;

/// <summary>Nested clip rectangles of a frame; each is the overlap with the one below.</summary>
internal sealed class ClipStack
{
    private readonly Stack<Rect> stack = new();

    public Rect? Current => stack.Count > 0 ? stack.Peek() : null;

    public Rect Push(Rect r)
    {
        var clip = stack.Count > 0 ? stack.Peek().Intersect(r) : r;
        stack.Push(clip);
        return clip;
    }

    /// <summary>Pops and returns the clip now in force (null: none).</summary>
    public Rect? Pop()
    {
        if (stack.Count == 0) throw new InvalidOperationException("PopClip without PushClip.");
        stack.Pop();
        return Current;
    }

    public void Clear() => stack.Clear();
}
