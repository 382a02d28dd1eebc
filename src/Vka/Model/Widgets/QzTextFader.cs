using Engine.Core;
using Engine.UI;

namespace Vka.Model.Widgets;

/// <summary>Gives every text and image of its object and children (or only the children) one opacity, keeping their colours.</summary>
public sealed class QzTextFader : Behaviour
{
    /// <summary>0..1.</summary>
    public float alpha = 1f;
    public bool fadeOnlyChildren;

    protected override void Start() => Apply();

    protected override void Update() => Apply();

    private void Apply()
    {
        foreach (var g in GetComponentsInChildren<Graphic>(true))
        {
            if (g is not (Label or Image)) continue;
            if (fadeOnlyChildren && g.SceneObject == SceneObject) continue;
            g.Alpha = alpha;
        }
    }
}
