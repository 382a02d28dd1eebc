using Engine.Audio;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Vka.Model;
using Vka.Panels.Kit;
using Vka.Session;

namespace Vka.Panels.Messages;

/// <summary>A note from the agency's staff: title and text, both already translated.</summary>
public sealed record QzInternalMessage(string title, string desc);

/// <summary>
/// The internal message panel: messages queue up first in, first out and are shown one at a
/// time with a random agent portrait, each for the display time in game time unless the player
/// closes it; the next one is filled in only after the panel has finished closing and a short
/// gap. It never pauses the game.
/// </summary>
public sealed partial class QzInternalMessageController : QzWindow, IQzMessageWindow
{
    /// <summary>Game seconds between one message gone and the next.</summary>
    public const float Gap = 0.5f;

    public enum State { Idle, Showing, Hiding, Waiting }

    public Label? description, header;
    public AudioSource? panelAppearSound;
    public Image? agentPortrait;
    public List<Sprite?> availableAgentPortraits = new();
    public Button? closeButton;
    public List<QzInternalMessage> messages = new();
    /// <summary>No message is being shown or waited for.</summary>
    public bool finished = true;
    /// <summary>Game seconds a message stays up; the tuning value when not set.</summary>
    public float? showTime;

    private State state = State.Idle;
    private float left;

    public State Current => state;

    private float ShowTime => showTime ?? QzGlobal.Prefs.Gameplay.InternalMessageShowTime;

    /// <summary>Queues a message; the picture is not used (a random agent is).</summary>
    public void Init(string title, string text, Sprite? image) => messages.Add(new QzInternalMessage(title ?? "", text ?? ""));

    /// <summary>No effect: the queue shows itself.</summary>
    public override void ShowWindow()
    {
    }

    /// <summary>The close control: the shown message goes.</summary>
    public override void HideWindow()
    {
        finished = true;
        if (state == State.Showing) BeginHide();
    }

    public override bool IsVisible() => Animator?.GetBool(VisibleParameter) ?? SceneObject.ActiveSelf;

    /// <summary>Fills the panel with the head of the queue and opens it.</summary>
    public void ShowMessage()
    {
        if (messages.Count == 0) return;
        var head = messages[0];
        messages.RemoveAt(0);
        if (header != null) header.Text = head.title;
        if (description != null) description.Text = head.desc;
        if (agentPortrait != null && availableAgentPortraits.Count > 0)
            agentPortrait.Sprite = availableAgentPortraits[GameRandom.Looks.Range(0, availableAgentPortraits.Count)];
        finished = false;
        state = State.Showing;
        left = ShowTime;
        Show();
        panelAppearSound?.Play();
    }

    protected override void Update()
    {
        switch (state)
        {
            case State.Idle:
                if (messages.Count > 0) ShowMessage();
                break;
            case State.Showing:
                if ((left -= GameTime.DeltaTime) <= 0)
                {
                    finished = true;
                    BeginHide();
                }
                break;
            case State.Hiding:
                if (Animator == null || Animator.IsInState("Hidden"))
                {
                    state = State.Waiting;
                    left = Gap;
                }
                break;
            case State.Waiting:
                if ((left -= GameTime.DeltaTime) > 0) break;
                state = State.Idle;
                if (messages.Count > 0) ShowMessage();
                break;
        }
    }

    private void BeginHide()
    {
        state = State.Hiding;
        Hide();
    }
}
