/*
 * Lists the character areas under the command get_all_npcs_response, despite its class name.
 */
namespace Hearthold.Common;

public sealed class GetAllNpcAreasDataResponse() : CommandBase(MessageNames.GetAllNpcsResponse)
{
    public List<NpcAreaData> npcs = [];
}
