namespace Hearthold.Testing;

// Characters and their areas, without the evening that it takes to free one.
public partial class TestGame
{
    public NPCAreaDataProvider Characters => Get<NPCAreaDataProvider>();

    /// <summary>Tells this game alone of an area around a cell.</summary>
    public TestGame HearOfArea(NPCType character, (int x, int y) center, bool is_done = true, int sequence_number = 0)
    {
        Server.Push(new GetNpcAreaDataResponse
        {
            command = is_done ? MessageNames.PushNpcUpdate : MessageNames.PushActiveNpcArea,
            npc_area = new()
            {
                npc_id = character,
                x_start = center.x - 2,
                x_end = center.x + 2,
                y_start = center.y - 2,
                y_end = center.y + 2,
                is_done = is_done,
                sequence_number = sequence_number,
            },
        });
        Step();
        return this;
    }
}
