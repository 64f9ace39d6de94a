/*
 * Repeats server_id beside the result, so the answer identifies its question.
 */
namespace Hearthold.Common;

public sealed class GetServerExistsResponse() : CommandBase(MessageNames.GetServerExistsResponse)
{
    public bool exists;
    public string server_id = "";
}
