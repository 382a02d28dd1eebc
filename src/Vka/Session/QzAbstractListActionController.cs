/*
 * Runs the life of a window of person cards. ShowWindow empties the container and shows the
 * loading indicator, a subclass adds cards through AddSuspect, and ShowAllSuspects then starts the
 * routine that reveals them. HideWindow clears the animator's visibility boolean and starts a
 * delayed clean-up that destroys the cards. The two routine handles are shared state: showing must
 * cancel a pending clean-up, or it would remove fresh cards. Button states are recomputed from the
 * subclass's IsActionAvailable.
 */
using System.Collections;
using Engine.Audio;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;

namespace Vka.Session;

/// <summary>
/// A list window of person cards of type T (the event window and the case file): showing and
/// hiding through the animator, the loading indicator, cards revealed one by one, the delayed
/// clean-up after hiding and the refresh of the cards' action buttons.
/// </summary>
public abstract class QzAbstractListActionController<T> : Behaviour, IQzSuspectWindow where T : class, IQzPersonController
{
    private const string IsAnimating = "isAnimating";
    /// <summary>
    /// Counted in real seconds before each card, so the fifth card appears about 0.5 seconds after
    /// the reveal begins.
    /// </summary>
    private const float RevealStep = 0.1f;
    private const float CleanUpDelay = 2f;

    public Label? header;
    public AudioSource? panelOpenSound;
    public SceneObject? suspectContainer;
    public SceneObject? suspectTemplate;
    public SceneObject? loadingAnimator;
    public Animator? animator;
    public IQzMainPresenter? presenter;
    /// <summary>The animator boolean that means the window is visible; set by the subclass when it starts.</summary>
    public string animatorVisibilityParameter = "";

    /// <summary>
    /// Kept so that a new show or hide can stop the earlier routine before starting its own.
    /// </summary>
    private Routine? cleanUp, reveal;

    protected override void Start()
    {
        // References already set are kept; the lookups run only for those still null.
        presenter ??= SceneManager.FindFirstObjectOfType<IQzMainPresenter>(true);
        if (presenter == null) Stop("QzCaseFileController requires IMainPresenter to be present in the scene.");
        animator ??= GetComponent<Animator>();
        if (animator == null) Stop("ListActionController requires Animator component");
        if (suspectContainer == null) Stop("You need to define a container for the suspect");
        if (suspectTemplate == null) Stop("Please, pass the suspect prefab as a component");
    }

    /// <summary>
    /// Throws after disabling the component, so Start ends at the first missing reference and the
    /// later checks do not run.
    /// </summary>
    private void Stop(string message)
    {
        Enabled = false;
        throw new InvalidOperationException(message);
    }

    public abstract void AddSuspect(long id, string name, string description, string location, Sprite? image,
        bool isKilled, bool isArrested, bool inCasefile, bool isWiretapped, int dangerLevel,
        MQzMemberPositionType? knownRole);

    public virtual void OnAllActionsAvailabilityChanged()
    {
        foreach (var card in ActiveCards())
        {
            var buttons = card.GetActionButtons();
            if (buttons == null) continue;
            // Loops over a copy, so an override of OnActionAvailabilityChanged may change the
            // dictionary meanwhile.
            foreach (var (action, button) in buttons.ToList())
            {
                OnActionAvailabilityChanged(action, 0);
                button.Interactable = IsActionAvailable(card.GetPersonId(), action);
            }
        }
    }

    public virtual void OnActionAvailabilityChanged(ActionType action, int resourcesUsed)
    {
        var cards = ActiveCards();
        // Adding to the case file changes what every other action of every card allows: each of
        // those actions is refreshed once, over all cards.
        if (action == ActionType.CASE_FILE)
        {
            // Cards offering CASE_FILE and TAP, and TAP and ARREST, give TAP and ARREST once each.
            // Leaving CASE_FILE out also ends the recursion after one level.
            var others = cards.Select(c => c.GetActionButtons()).Where(b => b != null)
                .SelectMany(b => b!.Keys).Where(a => a != ActionType.CASE_FILE).Distinct().ToList();
            foreach (var other in others) OnActionAvailabilityChanged(other, resourcesUsed);
        }
        foreach (var card in cards)
            if (card.GetActionButtons() is { } buttons && buttons.TryGetValue(action, out var button))
                button.Interactable = IsActionAvailable(card.GetPersonId(), action);
    }

    public virtual void HideWindow()
    {
        // An inactive window has nothing to fade out, so no clean-up is scheduled.
        if (!SceneObject.ActiveInHierarchy) return;
        if (animator != null && animator.GetBool(animatorVisibilityParameter))
            animator.SetBool(animatorVisibilityParameter, false);
        // The hidden window stays active while it fades out, but takes no clicks.
        Group.BlocksPointer = false;
        // A repeated hide restarts the clean-up, so its delay counts from the latest call.
        StopRoutine(cleanUp);
        cleanUp = StartRoutine(CleanUpAfterHiding());
    }

    public virtual void ShowSuspectDetail(long personId, IQzSuspectController card) { }

    public virtual void OnSuspectClicked(long personId) => presenter?.ShowGraph(personId);

    public abstract int GetAvailableActionCount(long personId, ActionType action);
    public abstract int GetAvailableGlobalActionCount(long personId, ActionType action);
    public abstract bool IsActionAvailable(long personId, ActionType action);
    public abstract string GetSuspectLocation(long personId);
    public abstract void OnActionSelected(long personId, ActionType action, int resourcesUsed);

    public virtual void RemoveAllSuspects()
    {
        if (suspectContainer == null) return;
        // The copy keeps the loop independent of changes to Children as cards are destroyed.
        foreach (var child in suspectContainer.Children.ToList()) child.Destroy();
    }

    /// <summary>
    /// Call this once the cards are in the container. The reveal waits for the visibility boolean,
    /// which this class only ever sets to false, so raising it is left to others.
    /// </summary>
    public virtual void ShowAllSuspects()
    {
        if (loadingAnimator != null && loadingAnimator.ActiveSelf) HideLoadingIndicator();
        if (!SceneObject.ActiveSelf) SceneObject.SetActive(true);
        Group.BlocksPointer = true;
        StopRoutine(cleanUp);
        cleanUp = null;
        // Stopping the earlier reveal keeps two of them from working on the same cards.
        StopRoutine(reveal);
        reveal = StartRoutine(RevealOneByOne());
    }

    public virtual void ShowWindow()
    {
        // A clean-up pending from the last hide would destroy the new cards.
        StopRoutine(cleanUp);
        cleanUp = null;
        Group.BlocksPointer = true;
        ShowLoadingIndicator();
        suspectContainer?.SetActive(false);
        RemoveAllSuspects();
    }

    /// <summary>
    /// Turns false as soon as HideWindow clears the boolean, even while the window is still fading
    /// out.
    /// </summary>
    public bool IsVisible() =>
        SceneObject.ActiveInHierarchy && animator != null && animator.GetBool(animatorVisibilityParameter);

    public MQzPersonOfInterest? GetSuspectById(long personId) => presenter?.GetSuspectById(personId);

    public int GetSuccessLevel(ActionType action) => presenter?.GetActionSuccessLevel(action) ?? 0;

    public void OnSuspectDataChanged(long personId, bool isKilled, bool isArrested)
    {
        if (presenter == null) return;
        var card = ActiveCards().FirstOrDefault(c => c.GetPersonId() == personId);
        if (card == null) return;
        // The card is filled from the presenter's record of the person, so that record must be
        // updated before this call.
        var person = presenter.GetSuspectById(personId);
        if (person == null)
        {
            DevLog.Warning($"[Panels] no suspect {personId} for his card");
            return;
        }
        card.OnSuspectDataChanged(presenter.InCasefile(personId), person.isTapped, person.isDead, person.isArrested,
            person.knownRole);
    }

    public int GetAvailableActionCount(string countryCode, ActionType action) =>
        presenter?.GetAvailableActionCount(countryCode, action) ?? 0;

    public void HideAllSuspects() => suspectContainer?.SetActive(false);

    public void ShowLoadingIndicator() => loadingAnimator?.SetActive(true);

    public void HideLoadingIndicator() => loadingAnimator?.SetActive(false);

    /// <summary>
    /// Adds the canvas group on first use, so callers need no null check.
    /// </summary>
    private CanvasGroup Group => GetComponent<CanvasGroup>() ?? SceneObject.AddComponent<CanvasGroup>();

    private List<T> ActiveCards() => GetComponentsInChildren<T>();

    private bool Animating() => animator != null && animator.GetBool(IsAnimating);

    private bool Visible() => animator != null && animator.GetBool(animatorVisibilityParameter);

    private IEnumerator RevealOneByOne()
    {
        if (suspectContainer == null) yield break;
        // Cards are switched off while the container is still hidden; activating it later
        // therefore shows none of them before their turn.
        foreach (var child in suspectContainer.Children) child.SetActive(false);
        // Until the opening animation has ended with the window visible.
        yield return new WaitUntil(() => Visible() && !Animating());
        suspectContainer.SetActive(true);
        // The routine pauses between cards, during which the container may change. The copy keeps
        // the loop valid, and the IsAlive test skips cards destroyed meanwhile.
        foreach (var child in suspectContainer.Children.ToList())
        {
            yield return new WaitForRealSeconds(RevealStep);
            if (SceneObject.IsAlive(child)) child.SetActive(true);
        }
    }

    private IEnumerator CleanUpAfterHiding()
    {
        // Lets the animator react to the cleared boolean first; tested at once, isAnimating could
        // still be false and the wait would be skipped.
        yield return new WaitForEndOfFrame();
        yield return new WaitWhile(Animating);
        yield return new WaitForRealSeconds(CleanUpDelay);
        RemoveAllSuspects();
        HideAllSuspects();
    }
}
