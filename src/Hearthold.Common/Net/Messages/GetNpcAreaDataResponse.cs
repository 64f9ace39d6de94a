namespace Hearthold.Common;

/// <summary>Also the form of "push_active_npc_area".</summary>
public sealed class GetNpcAreaDataResponse() : CommandBase(MessageNames.PushNpcUpdate)
{
    public NpcAreaData? npc_area;
}
