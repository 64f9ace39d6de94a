/*
 * Asks the server for a quest line, holds the one received and advances it as the player builds. A
 * successful answer replaces the line and raises on_new_quest_received, while a cooldown answer
 * starts WaitForQuest, which asks again when the time is up. A claim pays the sparks and starts
 * the same wait. Start-up finishes only when the first answer has come, so others can wait on
 * initialization before reading the line.
 */
using System.Collections;
using Newtonsoft.Json.Linq;

namespace Hearthold.Game;

/// <summary>The quest line in play. The server hands it out, and from then on both sides count the player's builds.</summary>
public sealed partial class QuestDataProvider : AsyncInitializedWithAuthentication
{
    public const int FirstQuestLevel = 5;

    public readonly Signal on_new_quest_received = new(), on_quest_progress_update = new();

    QuestLineDataWithProgress? current_quest_line_data;
    bool initial_load_done;
    /// <summary>
    /// These values hold when the remote config has no entry of its own.
    /// </summary>
    int quest_cooldown = 5, spark_reward = 1;
    /// <summary>
    /// The level at the last check, which lets OnLevelUp notice that FirstQuestLevel has been
    /// crossed.
    /// </summary>
    int known_level, current_quest_cooldown_left_received;
    double start_time_quest_cooldown;

    static int Level => PlayerXpController.GetObject().GetLevel();

    /// <summary>
    /// There is no null check here, so callers must know that a line exists. The widget also makes
    /// sure the line is not done before it asks for the step.
    /// </summary>
    QuestStepConfig ActiveStep => current_quest_line_data!.steps[GetCurrentActiveStepIndex()];

    public static QuestDataProvider GetObject() => Scene.Get<QuestDataProvider>();

    /// <summary>A claimed line is kept until the next one arrives.</summary>
    public QuestLineDataWithProgress? GetActiveQuest() => current_quest_line_data;

    public bool HasActiveQuest() => current_quest_line_data is not null;

    public string GetQuestLineDescription() => current_quest_line_data?.name ?? "";

    public int GetCurrentQuestLinesSteps() => current_quest_line_data?.steps.Count ?? 0;

    public int GetCurrentActiveStepIndex() => current_quest_line_data?.GetActiveStepIx() ?? 0;

    /// <summary>Only while a line is under way.</summary>
    public BuildingType GetCurrentStepBuildingType() => ActiveStep.building_type;

    /// <summary>Only while a line is under way.</summary>
    public int GetCurrentStepGoal() => ActiveStep.amount;

    public int GetSparkPrize() => spark_reward;

    /// <summary>Whole seconds left of the latest wait.</summary>
    public float GetCurrentQuestCooldown() =>
        Math.Max(0, current_quest_cooldown_left_received + (long)start_time_quest_cooldown - (long)Time.Now);

    public void RequestQuest() => Connection.RequestGetQuest(Level);

    /// <summary>Pays at once, and at every call: the widget sees to it that a line is claimed only once.</summary>
    public void ClaimQuestReward()
    {
        SparkDataProvider.GetObject().Add(spark_reward);
        Connection.SendQuestClaimRequest();
        // The wait starts from the configured length without hearing back about the claim. If the
        // server still answers with a cooldown afterwards, its own seconds are waited out next.
        StartRoutine(WaitForQuest(quest_cooldown));
    }

    public override List<IInitializable> GetDependencies() =>
        [PlayerXpController.GetObject(), RemoteConfigDataProvider.GetObject(), SparkDataProvider.GetObject()];

    protected override void OnCreate()
    {
        base.OnCreate();
        LoadQuests();
        // Builds are heard from creation on, before any line has arrived, so the handler has to
        // cope with a null line.
        WhileAlive(GameEvents.on_build_performed_event.Listen(OnBuildQuestBuilding));
    }

    protected override async Task AsyncInitializeWithAuthentication(
        CancellationTokenSource cancel_token, ConnectionController link)
    {
        var remote_config = RemoteConfigDataProvider.GetObject();
        quest_cooldown = remote_config.GetValueOrDefault("quest_cooldown", quest_cooldown);
        spark_reward = remote_config.GetValueOrDefault("quest_spark_reward", spark_reward);

        // Must be set before listening. Left at 0, it would make a player going from level 7 to 8
        // look like one who had just crossed level 5, and a needless request would go out.
        known_level = Level;
        WhileAlive(PlayerXpController.player_level_changed_event.Listen(OnLevelUp));
        // The handler is in place before the request is sent, so the answer cannot arrive unheard.
        Handle(MessageNames.GetQuestResponse, ReadByStatus, OnGetQuestResponse, MessageLog.Warning);
        RequestQuest();
        await Until(() => initial_load_done);
    }

    /// <summary>
    /// The message is read once for its status and again as the type that this status calls for.
    /// Other statuses keep the base type, which OnGetQuestResponse tells apart by status alone.
    /// </summary>
    static CommandStatusBase ReadByStatus(JObject message)
    {
        var response = WireJson.Read<CommandStatusBase>(message);
        return response.status switch
        {
            CommandStatus.SUCCESS => WireJson.Read<GetQuestResponseSuccess>(message),
            CommandStatus.ON_COOLDOWN => WireJson.Read<GetQuestResponseOnCooldown>(message),
            _ => response,
        };
    }

    void OnGetQuestResponse(CommandStatusBase response)
    {
        Log.Warning($"response status {response.status}");
        // Any answer counts, even a refusal, or initialization would hang for a player who cannot
        // have a line yet.
        initial_load_done = true;
        switch (response)
        {
            case GetQuestResponseSuccess success:
                current_quest_line_data = success.quest;
                on_new_quest_received.Invoke();
                break;
            case GetQuestResponseOnCooldown cooldown:
                Log.Warning($"QUEST IS ON COOLDOWN {response.status}");
                StartRoutine(WaitForQuest(cooldown.seconds));
                break;
            // No retry is scheduled. A player below the first quest level gets the next request
            // from OnLevelUp.
            case { status: CommandStatus.NOT_AVAILABLE }:
                Log.Warning($"QUEST IS NOT AVAILABLE {response.status}");
                break;
        }
    }

    void OnBuildQuestBuilding(BuildingType building_type)
    {
        // With no line the comparison is null against true, which is false, so the signal is
        // raised only for a build that counted.
        if (current_quest_line_data?.CountBuild(building_type) == true) on_quest_progress_update.Invoke();
    }

    void OnLevelUp()
    {
        // Tests for a crossing, not for equality, because one gain can skip levels: 4 to 6 asks
        // for a line, 5 to 6 does not.
        if (known_level < FirstQuestLevel && Level >= FirstQuestLevel) StartRoutine(RequestAfterBuild());
        known_level = Level;
    }

    // Experience is earned before its build is sent. Asked now, the server would count that build towards the line,
    // and we would not.
    IEnumerator RequestAfterBuild()
    {
        yield return null;
        RequestQuest();
    }

    /// <summary>
    /// Notes the length and start of the wait for GetCurrentQuestCooldown: 30 seconds begun at time
    /// 100 read as 18 at time 112, and as 0 from 130 on.
    /// </summary>
    IEnumerator WaitForQuest(int seconds)
    {
        (current_quest_cooldown_left_received, start_time_quest_cooldown) = (seconds, Time.Now);
        yield return Wait.RealSeconds(seconds);
        RequestQuest();
    }
}
