using Newtonsoft.Json.Linq;

namespace Hearthold.LocalServer;

internal static class RemoteConfig
{
    public static JObject Of(LocalServerOptions options)
    {
        var config = new JObject { ["command"] = MessageNames.GetRemoteConfigResponse };

        // Marks about one cell in 200: two care areas on a new player's first screen, and some four in the village.
        config["minigame_care_cutoff"] = 0.985;
        foreach (var (key, value) in options.RemoteConfig)
            config[key] = double.IsInteger(value) ? (long)value : (JToken)value;

        // The server acts on these itself, so they cannot be overridden.
        config["chunked_load_size"] = Chunks.DefaultSize;
        config["quest_spark_reward"] = options.QuestSparkReward;
        return config;
    }
}
