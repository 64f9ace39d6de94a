/*
 * Shares its command with GetQuestResponseOnCooldown, so check status before reading quest.
 */
namespace Hearthold.Common;

public sealed class GetQuestResponseSuccess() : CommandStatusBase(MessageNames.GetQuestResponse)
{
    public QuestLineDataWithProgress? quest;
}
