/*
 * Shares its command with GetQuestResponseSuccess; status shows when seconds applies.
 */
namespace Hearthold.Common;

public sealed class GetQuestResponseOnCooldown() : CommandStatusBase(MessageNames.GetQuestResponse)
{
    public int seconds;
}
