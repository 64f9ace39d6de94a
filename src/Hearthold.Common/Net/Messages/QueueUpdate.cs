/*
 * Reports a place in the queue; an absent key reads as zero.
 */
namespace Hearthold.Common;

public sealed class QueueUpdate() : CommandBase(MessageNames.QueuePlaceUpdate)
{
    public int place;
}
