using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Vka.Model;
using Vka.Model.Widgets;
using Vka.Session;

namespace Vka.Map;

/// <summary>
/// A floating tag: a header and a short description on a three-part background in one of three
/// skins, a small panel of the screen canvas placed beside a marker. A new content while the tag
/// is shown or moving hides it first and comes in after the hide.
/// </summary>
public partial class QzFloatingTagController : Behaviour, IQzFloatingTag
{
    public const string VisibleFlag = "isTagVisible", AnimatingFlag = "isAnimating";
    public const float DelayedShowSeconds = 0.5f;

    public Label? header, description;
    public Animator? animator;
    /// <summary>The last position given with a position (screen pixels, y down).</summary>
    public Vector3 lastScreenPos;

    private Routine? delayedShow;

    protected override void Awake() => animator ??= GetComponent<Animator>();

    public void ShowTag(TagType type, string headerText, string descriptionText)
    {
        SetFaders(0);
        SceneObject.SetActive(true);
        StopDelayedShow();
        if (Flag(VisibleFlag) || Flag(AnimatingFlag))
        {
            animator?.SetBool(VisibleFlag, false);
            delayedShow = StartRoutine(DelayedShow(type, headerText, descriptionText));
        }
        else
        {
            SetData(type, headerText, descriptionText);
            animator?.SetBool(VisibleFlag, true);
        }
        SetFaders(1);
    }

    public void HideTag()
    {
        StopDelayedShow();
        SetFaders(1);
        animator?.SetBool(VisibleFlag, false);
        SetFaders(0);
    }

    public void UpdateTagPosition(Vector3 screenPos, Quaternion rotation)
    {
        lastScreenPos = screenPos;
        if (!Flag(AnimatingFlag)) PutAt(screenPos, Angle(rotation));
    }

    public void UpdateTagPosition() => PutAt(lastScreenPos, 0);

    /// <summary>Writes both texts and turns on the skin of that type alone.</summary>
    public void SetData(TagType type, string headerText, string descriptionText)
    {
        if (header != null) header.Text = headerText;
        if (description != null) description.Text = descriptionText;
        foreach (var skin in GetComponents<QzFloatingTag>())
        {
            skin.Enabled = skin.type == type;
            if (skin.Enabled) skin.Draw();
        }
    }

    /// <summary>The skin that is on, if any.</summary>
    public TagType? ActiveSkin => GetComponents<QzFloatingTag>().FirstOrDefault(s => s.Enabled)?.type;

    /// <summary>Puts the tag at a screen position (pixels, y down) with a rotation in degrees.</summary>
    public void PutAt(Vector3 screenPos, float degrees)
    {
        var point = new Vector2(screenPos.X, screenPos.Y);
        var canvas = GetComponentInParent<Canvas>();
        var local = canvas?.ScreenToCanvas(point) ?? point;
        SceneObject.Position = new Vector3(local, screenPos.Z);
        SceneObject.LocalRotation = degrees;
    }

    /// <summary>
    /// Puts the tag beside an object at a screen point (pixels, y down), unrotated: above right of
    /// it, to its left near the right edge, below it near the top.
    /// </summary>
    public void PutBeside(Vector2 objectOnScreen, float z, int offset)
    {
        var at = QzEvent.TagPosition(objectOnScreen, offset, Application.ScreenWidth);
        var rect = RectTransform.Of(SceneObject);
        rect.Pivot = new Vector2(at.X < objectOnScreen.X ? 1 : 0, at.Y > objectOnScreen.Y ? 0 : 1);
        PutAt(new Vector3(at, z), 0);
    }

    // The tag never tilts with the map.
    protected override void LateUpdate() => SceneObject.LocalRotation = 0;

    private IEnumerator DelayedShow(TagType type, string headerText, string descriptionText)
    {
        yield return new WaitForSeconds(DelayedShowSeconds);
        yield return new WaitUntil(() => !Flag(AnimatingFlag));
        SetData(type, headerText, descriptionText);
        SceneManager.FindFirstObjectOfType<QzGamePresenter>()?.UpdateTagPosition();
        animator?.SetBool(VisibleFlag, true);
        delayedShow = null;
    }

    private void StopDelayedShow()
    {
        if (delayedShow != null) StopRoutine(delayedShow);
        delayedShow = null;
    }

    private bool Flag(string name) => animator?.GetBool(name) ?? false;

    private void SetFaders(float alpha)
    {
        foreach (var fader in GetComponentsInChildren<QzTextFader>(true)) fader.alpha = alpha;
    }

    // The turn about the view axis, in degrees.
    private static float Angle(Quaternion q) => 2 * MathF.Atan2(q.Z, q.W) * 180 / MathF.PI;
}
