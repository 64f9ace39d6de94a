/*
 * Checks how records travel between game and server: as JSON, zipped into a frame. Most tests push
 * text through the envelope and the JSON reader together, so either layer can cause a failure.
 * They pin the exact bytes of text going out, what is tolerated coming in and what is refused. The
 * last two tests cover arithmetic on shared records, namely quest progress and chunk centres.
 */
using Newtonsoft.Json.Linq;

namespace Hearthold.Tests;

public class WireTests
{
    /// <summary>
    /// Zips the text and decodes it again first, so that a record is read just as it would be from
    /// a received frame.
    /// </summary>
    static T Read<T>(string json) => WireJson.Read<T>(Envelope.Decode(Envelope.Zip(json)));

    [Fact]
    public void Records_go_out_compact_with_the_command_first_and_the_keys_in_order()
    {
        var area = new NpcAreaData { x_start = 1, x_end = 5, y_start = 2, y_end = 6, npc_id = NPCType.Bee };
        var house = new BuildingData { building_type = BuildingType.House1, x = 3, y = -4, builders = ["é"] };

        // The second literal starts with a space because a quote there would join the opening
        // quotes. TrimStart binds to that literal alone and takes the space off again.
        Assert.Equal(
            """{"command":"push_npc_update","npc_area":{"x_start":1,"x_end":5,"y_start":2,"y_end":6,"npc_id":4,""" +
            """ "is_done":false,"done_tiles":0,"sequence_number":0}}""".TrimStart(),
            Envelope.Unzip(Envelope.Encode(new GetNpcAreaDataResponse { npc_area = area })));
        Assert.Equal(
            """{"command":"add_building","building_type":2,"building_x":3,"building_y":-4,"build_in_progress":false,""" +
            """ "builders":["é"],"incognito_action":true}""".TrimStart(),
            Envelope.Unzip(Envelope.Encode(Requests.AddBuilding(house, incognito_action: true))));
    }

    [Fact]
    public void Frames_that_are_not_a_bounded_gzip_object_are_refused()
    {
        // In order: nothing, plain text, one byte too many, a gzip cut short, a list, an
        // unfinished object and two objects. Then come MaxDepth lists inside an object, which is
        // one level too deep, and blanks that zip small but inflate to two bytes over the limit.
        byte[][] frames =
        [
            [], "{}"u8.ToArray(), new byte[Envelope.MaxFrameBytes + 1], Envelope.Zip("{\"a\":1}")[..12],
            Envelope.Zip("[]"), Envelope.Zip("{\"a\":"), Envelope.Zip("{}{}"),
            Envelope.Zip($"{{\"a\":{new string('[', Envelope.MaxDepth)}{new string(']', Envelope.MaxDepth)}}}"),
            Envelope.Zip($"{{{new string(' ', Envelope.MaxInflatedBytes)}}}"),
        ];

        Assert.All(frames, frame => Assert.Throws<InvalidDataException>(() => Envelope.Decode(frame)));
    }

    [Fact]
    public void Absent_and_null_keys_read_as_empty_and_texts_stay_as_they_are()
    {
        // The null entry in the list is dropped, so one player remains. The name looks like a
        // date, which Json.NET turns into a date value unless told not to.
        var answer = Read<GetClientsMetadataResponse>(
            """{"chunk":null,"extra":1,"data":[null,{"user_id":null,"user_name":"2020-01-02T03:04:05Z","emblem_type":99}]}""");

        var player = Assert.Single(answer.data);
        Assert.Equal(("", "2020-01-02T03:04:05Z", (EmblemType)99), (player.user_id, player.user_name, player.emblem_type));
        Assert.Empty(Read<GetMultipleNotificationResponseData>("""{"notifications":null}""").notifications);
        // A single nested record, unlike a list or a text, does stay null.
        Assert.Null(Read<AddRemoteBuildingData>("""{"placement_data":{"x":1,"building":null}}""").placement_data!.building);
        Assert.Equal(CommandStatus.ON_COOLDOWN, Read<CommandStatusBase>("""{"status":3}""").status);
    }

    [Theory]
    [InlineData("""{"x":"left"}""")]
    [InlineData("""{"x":99999999999999999999999}""")]
    [InlineData("""{"builders":7}""")]
    [InlineData("""{"builders":[{}]}""")]
    [InlineData("""{"building_type":10003}""")]
    public void A_mistyped_record_is_refused(string json) => Assert.Throws<InvalidDataException>(() => Read<BuildingData>(json));

    [Fact]
    public void A_character_travels_in_the_extra_data_of_its_tile()
    {
        var tile = NpcBuildingData.FromBuildingData(new BuildingData { building_type = BuildingType.NPC }, NPCType.Mole);

        string json = WireJson.Write(tile);

        Assert.EndsWith("""false,"extra_data":{"npc_id":6}}""", json);
        // Reading asks for the base type, so the reader itself must choose the character's type
        // from the content.
        Assert.Equal(NPCType.Mole, Assert.IsType<NpcBuildingData>(WireJson.Read<BuildingData>(JObject.Parse(json))).npc_id);
    }

    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(2, 0, 1)]
    [InlineData(3, 1, 2)]
    [InlineData(5, 2, 0)]
    [InlineData(9, 2, 0)]
    public void The_active_step_of_a_quest_follows_from_its_progress(int progress, int step, int left)
    {
        // Steps of 3 and 2 end at 3 and 5. Progress 3 therefore opens step 1 with 2 left, and from
        // 5 on the index is one past the last step.
        var quest = new QuestLineDataWithProgress { steps = [new() { amount = 3 }, new() { amount = 2 }], progress = progress };

        Assert.Equal((step, left), (quest.GetActiveStepIx(), quest.GetInStepProgressLeft()));
    }

    /// <summary>
    /// Centres are multiples of 30 and ties go to the even multiple: 15 is half a chunk and gives
    /// 0, 45 is one and a half and gives 2 × 30 = 60.
    /// </summary>
    [Theory]
    [InlineData(15, 0)]
    [InlineData(16, 30)]
    [InlineData(45, 60)]
    [InlineData(-45, -60)]
    public void A_cell_between_two_chunks_goes_to_the_even_one(int coordinate, int center) =>
        Assert.Equal(new Cell(center, center), Chunks.CenterOf(new Cell(coordinate, coordinate), 30));
}
