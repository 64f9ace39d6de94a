/*
 * Told when a cooldown starts or resumes, and again once it runs out.
 */
namespace Hearthold.Game;

public interface IDisplayStateEvaluator
{
    void EvaluateDisplayState();
}
