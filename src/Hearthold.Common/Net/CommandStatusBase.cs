/*
 * Adds a status, ordered directly after command and before unordered keys.
 */
using Newtonsoft.Json;

namespace Hearthold.Common;

public class CommandStatusBase(string command = "") : CommandBase(command)
{
    [JsonProperty(Order = -2)]
    public CommandStatus status;
}
