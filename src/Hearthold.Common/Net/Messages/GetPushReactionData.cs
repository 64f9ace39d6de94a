/*
 * Tells a client which user reacted, and with which reaction.
 */
namespace Hearthold.Common;

public sealed class GetPushReactionData() : CommandBase(MessageNames.PushUserReaction)
{
    public string user_id = "";
    public ReactionType reaction_type;
}
