/*
 * Describes a quest line; the negative JSON order writes these fields ahead of a subclass's own.
 */
using Newtonsoft.Json;

namespace Hearthold.Common;

public class QuestLineData
{
    [JsonProperty(Order = -2)] public string name = "";
    [JsonProperty(Order = -2)] public List<QuestStepConfig> steps = [];
    [JsonProperty(Order = -2)] public int level;
}
