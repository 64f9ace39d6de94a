using Newtonsoft.Json.Linq;

namespace Hearthold.LocalServer;

internal static class RemoteConfig
{
    public static JObject Of(LocalServerOptions options)
    {
        var config = new JObject { ["command"] = MessageNames.GetRemoteConfigResponse };

        // Makes one cell in 100 a centre, so that on a fully built map some 8 cells in 100 lie in care areas: two on a new
        // player's first screen, and up to ten around the village.
        config["minigame_care_cutoff"] = 0.97;
        foreach (var (key, value) in options.RemoteConfig)
            config[key] = double.IsInteger(value) ? (long)value : (JToken)value;

        // The server acts on these itself, so they cannot be overridden.
        config["chunked_load_size"] = Chunks.DefaultSize;
        config["quest_cooldown"] = (int)Math.Ceiling(options.QuestCooldown.TotalSeconds);
        config["quest_spark_reward"] = options.QuestSparkReward;
        return config;
    }
}
