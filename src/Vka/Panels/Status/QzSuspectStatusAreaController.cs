using System.Collections;
using Engine.Core;
using Engine.UI;
using Vka.Model;

namespace Vka.Panels.Status;

/// <summary>
/// The column of status toasts: a requested toast shows once the ones before it have had their
/// spacing, at most <see cref="maxStatusControllersCount"/> stay (a newer one pushes out the
/// oldest) and each lives <see cref="showingTime"/> seconds of game time. Hovering sets the
/// animator's "OnMouseOver".
/// </summary>
public sealed partial class QzSuspectStatusAreaController : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    public const string MouseOver = "OnMouseOver";

    public SceneObject? template;
    public SceneObject? statusContainer;
    public Animator? SuspectStatusAnimator;
    public List<QzSuspectStatusController> statusControllers = new();
    public int maxStatusControllersCount = 3;
    public float showingTime = 5;
    public float maxWaitTime = 2;
    public float waitTime;

    /// <summary>Queues a toast about the person.</summary>
    public void Add(MQzPersonOfInterest person, string description, bool important)
    {
        waitTime += maxWaitTime;
        StartRoutine(AddAfter(waitTime, new QzSuspectStatus(person, description, important)));
    }

    public void OnPointerEnter(PointerEventData e) => SuspectStatusAnimator?.SetBool(MouseOver, true);

    public void OnPointerExit(PointerEventData e) => SuspectStatusAnimator?.SetBool(MouseOver, false);

    protected override void Update()
    {
        float dt = GameTime.DeltaTime;
        waitTime = Math.Max(0, waitTime - dt);
        for (int i = 0; i < statusControllers.Count; i++)
        {
            var toast = statusControllers[i];
            toast.timeToLive -= dt;
            if (toast.timeToLive <= 0 && !toast.toDelete) toast.HideAndDestroy(statusControllers, i);
        }
    }

    private IEnumerator AddAfter(float seconds, QzSuspectStatus status)
    {
        yield return new WaitForSeconds(seconds);
        if (template == null)
        {
            DevLog.Warning("[Panels] status area has no toast template; nothing shown");
            yield break;
        }
        var toast = SceneObject.Instantiate(template, statusContainer ?? SceneObject).GetComponent<QzSuspectStatusController>();
        if (toast == null)
        {
            DevLog.Warning("[Panels] the toast template carries no status controller; nothing shown");
            yield break;
        }
        toast.SceneObject.SetActive(true);
        toast.Init(status.person, status.desc, status.important);
        toast.timeToLive = showingTime;
        statusControllers.Add(toast);
        if (statusControllers.Count > maxStatusControllersCount && !statusControllers[0].toDelete)
            statusControllers[0].HideAndDestroy(statusControllers, 0);
    }
}
