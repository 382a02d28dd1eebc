using Engine.Core;
using Engine.UI;
using Vka.Model;
using Vka.Session;

namespace Vka.Panels.Objectives;

/// <summary>One objective row: its circle, its tick and its text.</summary>
public sealed class QzObjectivePanelItem
{
    public Image? circle;
    public Image? tick;
    public Label? desc;

    public void Enable() => Set(false, 1f);

    public void Disable() => Set(false, 0.5f);

    public void Finish() => Set(true, 0.75f);

    private void Set(bool ticked, float alpha)
    {
        tick?.SceneObject.SetActive(ticked);
        if (desc != null) desc.Color = desc.Color with { A = (byte)Math.Round(alpha * 255) };
    }
}

/// <summary>
/// The framed list of objective rows that the player shows and hides. The presenter reports
/// arrests, kills, filed persons and prevented attacks; nothing reads these counters yet.
/// </summary>
public sealed partial class QzObjectivesPanel : Behaviour, IQzObjectivesPanel
{
    public const string ShowFrame = "showFrame", HideIdle = "HIDE_IDLE", ShowIdle = "SHOW_IDLE";

    public List<QzObjectivePanelItem> items = [];
    public List<bool> finished = [];
    public Animator? animator;
    public bool state;

    public int numberOfArrest;
    public int numberOfPeopleAddedToCasefile;
    public int attacksPrevented;
    public bool financeManagerKilled;
    public bool financeManagerArrested;
    public bool groupLeaderKilled;
    public bool groupLeaderArrested;

    protected override void Start()
    {
        animator ??= GetComponent<Animator>();
        state = true;
        ChangeAnimatorState();
        foreach (var item in items)
        {
            item.Enable();
            finished.Add(false);
        }
        if (items.Count > 0) items[0].Enable();
    }

    /// <summary>Shows a hidden frame and hides a shown one; mid-animation it repeats the last decision.</summary>
    public void ChangeAnimatorState()
    {
        if (animator == null) return;
        if (animator.IsInState(HideIdle))
        {
            state = true;
            DevLog.Info("ObjectivesFrame_Hide_Idle");
        }
        else if (animator.IsInState(ShowIdle))
        {
            state = false;
            DevLog.Info("ObjectivesFrame_Show_Idle");
        }
        animator.SetBool(ShowFrame, state);
        DevLog.Info(ShowFrame + " " + state);
    }

    /// <summary>Marks row n done; an index outside the rows does nothing.</summary>
    public void Finish(int n)
    {
        if (n < 0 || n >= items.Count) return;
        items[n].Finish();
        while (finished.Count <= n) finished.Add(false);
        finished[n] = true;
    }

    public void Arrest(MQzPersonOfInterest person)
    {
        numberOfArrest++;
        if (person.realRole?.code == "finance_manager") financeManagerArrested = true;
        if (person.realRole?.code == "leader") groupLeaderArrested = true;
    }

    public void Kill(MQzPersonOfInterest person)
    {
        if (person.realRole?.code == "finance_manager") financeManagerKilled = true;
        if (person.realRole?.code == "leader") groupLeaderKilled = true;
    }

    public void Casefile(int n) => numberOfPeopleAddedToCasefile += n;

    // The success window it would open from the second prevented attack on does nothing, so only the count is kept.
    public void AttackPrevented() => attacksPrevented++;

    public void CheckObjectives() { }
}
