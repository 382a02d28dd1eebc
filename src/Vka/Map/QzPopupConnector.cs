using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Vka.Map;

/// <summary>
/// Keeps a floating tag beside its own object on screen: above right of it, to the left near the
/// right edge and below near the top.
/// </summary>
public sealed class QzPopupConnector : Behaviour
{
    public QzFloatingTagController? floatingTag;
    public int offset = 80;
    public Camera? cam;

    protected override void Start() => cam ??= SceneManager.FindWithTag(QzMapController.MainCameraTag)?.GetComponent<Camera>();

    protected override void Update()
    {
        if (floatingTag == null || cam == null) return;
        var s = cam.WorldToScreen(new Vector2(SceneObject.Position.X, SceneObject.Position.Y));
        floatingTag.PutBeside(s, SceneObject.Position.Z, offset);
    }
}
