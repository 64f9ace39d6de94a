/*
 * Asked before a cooldown starts or resumes; false keeps its routine from running.
 */
namespace Hearthold.Game;

public interface ICanStartCooldownTimer
{
    bool CanStartCooldownTimer();
}
