/*
 * Carries the spark amount; an absent key reads as zero.
 */
namespace Hearthold.Common;

public sealed class GetSparkAmountResponse() : CommandBase(MessageNames.GetSparkAmountResponse)
{
    public int amount;
}
