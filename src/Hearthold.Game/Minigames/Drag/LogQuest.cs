/*
 * Enabling it shows a randomly picked action and listens for its completion; disabling it hides
 * that action and stops listening. A completed action is paid for and put away before the next
 * pick, which may be the same one again.
 */
namespace Hearthold.Game;

/// <summary>Offers one drag task after another, and pays 1 kindness for each.</summary>
public sealed class LogQuest : Component
{
    public required List<LogAction> log_actions;

    IDisposable? listening;

    public LogAction? active_action { get; private set; }

    protected override void OnEnable() => ActivateAnyAction();

    protected override void OnDisable() => DeactivateAction();

    void OnCompleteEvent()
    {
        KindnessResourceController.GetObject().Add(1);
        DeactivateAction();
        ActivateAnyAction();
    }

    void ActivateAnyAction()
    {
        // With no tasks, active_action simply stays null.
        if (log_actions.Count == 0) return;
        active_action = Rng.Pick(log_actions);
        active_action.Object.SetActive(true);
        listening = active_action.on_complete_event.Listen(OnCompleteEvent);
    }

    void DeactivateAction()
    {
        listening?.Dispose();
        active_action?.Object.SetActive(false);
        (listening, active_action) = (null, null);
    }
}
