/*
 * Gives each derived message its command, written ahead of later-ordered keys.
 */
using Newtonsoft.Json;

namespace Hearthold.Common;

public class CommandBase(string command = "")
{
    [JsonProperty(Order = -3)]
    public string command = command;
}
