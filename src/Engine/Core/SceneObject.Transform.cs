/*
 * Stores position, scale and rotation relative to the parent and derives world values from them on
 * every read by walking up the parent chain. Nothing is cached, so moving a parent shows at once
 * in its descendants. X and y pass through 2D matrices, while z only adds up along the chain.
 * World setters convert to local values and store them through the Local properties, which end in
 * TransformChanged.
 */
using System.Numerics;

namespace Engine.Core;

public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Vector3 localScale = Vector3.One;
    private float localRotation;

    /// <summary>Position relative to the parent (x right, y down in screen-like spaces).</summary>
    public Vector3 LocalPosition { get => localPosition; set { localPosition = value; TransformChanged(); } }
    public Vector3 LocalScale { get => localScale; set { localScale = value; TransformChanged(); } }
    /// <summary>Rotation about the view axis in degrees, relative to the parent.</summary>
    public float LocalRotation { get => localRotation; set { localRotation = value; TransformChanged(); } }

    /// <summary>The 2D local-to-world matrix (z is carried apart, additively).</summary>
    public Matrix3x2 LocalToWorld
    {
        get
        {
            // Points are row vectors, so the leftmost matrix applies first: scale, rotate, then
            // move. With scale 2, rotation 90 and position (5, 0), the point (1, 0) becomes (2,
            // 0), (0, 2), then (5, 2).
            var local = Matrix3x2.CreateScale(localScale.X, localScale.Y)
                        * Matrix3x2.CreateRotation(localRotation * MathF.PI / 180f)
                        * Matrix3x2.CreateTranslation(localPosition.X, localPosition.Y);
            return parent == null ? local : local * parent.LocalToWorld;
        }
    }

    public Vector3 Position
    {
        get
        {
            if (parent == null) return localPosition;
            var p = Vector2.Transform(new Vector2(localPosition.X, localPosition.Y), parent.LocalToWorld);
            // The parent's scale does not touch z: local z 2 under a parent at z 3 gives 5.
            return new Vector3(p, localPosition.Z + parent.Position.Z);
        }
        set
        {
            if (parent == null) { LocalPosition = value; return; }
            Matrix3x2.Invert(parent.LocalToWorld, out var inv);
            var p = Vector2.Transform(new Vector2(value.X, value.Y), inv);
            LocalPosition = new Vector3(p, value.Z - parent.Position.Z);
        }
    }

    /// <summary>World rotation in degrees.</summary>
    public float Rotation
    {
        get => parent == null ? localRotation : localRotation + parent.Rotation;
        // Angles are plain sums without wrapping: world 90 under a parent at 30 stores 60, and
        // local 350 under 20 reads back as 370.
        set => LocalRotation = parent == null ? value : value - parent.Rotation;
    }

    /// <summary>The world scale (product of the scales up the chain).</summary>
    public Vector3 LossyScale => parent == null ? localScale : localScale * parent.LossyScale;

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        Matrix3x2.Invert(LocalToWorld, out var inv);
        return Vector2.Transform(world, inv);
    }

    private void TransformChanged()
    {
        // Only this object's own components are told, not those of descendants. The live list is
        // walked, so a handler must not add or remove components here.
        foreach (var c in components) c.OnTransformChanged();
    }
}
