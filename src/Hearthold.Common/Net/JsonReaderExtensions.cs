using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Hearthold.Common;

static class JsonReaderExtensions
{
    /// <summary>Reads past the current value and gives it. One that is part of a tree already is not copied.</summary>
    public static T Take<T>(this JsonReader reader, Func<JsonReader, T> load) where T : JToken
    {
        if (reader is not JTokenReader { CurrentToken: T existing })
        {
            return load(reader);
        }
        reader.Skip();
        return existing;
    }
}
