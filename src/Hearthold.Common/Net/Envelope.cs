using System.Globalization;
using System.IO.Compression;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Hearthold.Common;

/// <summary>A frame, in either direction: the gzip compression of one compact UTF-8 JSON object.</summary>
public static class Envelope
{
    /// <summary>Whoever gathers a frame from a socket keeps no more than this.</summary>
    public const int MaxFrameBytes = 2 << 20;
    public const int MaxInflatedBytes = 16 << 20;
    public const int MaxDepth = 32;

    static readonly UTF8Encoding plain_utf8 = new(encoderShouldEmitUTF8Identifier: false);

    // A chunk says each of these nine hundred times.
    static readonly DefaultJsonNameTable frequent_names = NamesOf(typeof(BuildingData));

    public static byte[] Encode(object message) => Zip(WireJson.Write(message));

    /// <exception cref="InvalidDataException">The frame exceeds a bound or is not a gzip JSON object.</exception>
    public static JObject Decode(byte[] frame, int max_inflated_bytes = MaxInflatedBytes)
    {
        using var reader = new JsonTextReader(new StreamReader(Inflate(frame, max_inflated_bytes), plain_utf8, false))
        {
            PropertyNameTable = frequent_names,
            MaxDepth = MaxDepth,
            // A name that looks like a date is still a name.
            DateParseHandling = DateParseHandling.None,
        };
        try
        {
            var message = JObject.Load(reader, new JsonLoadSettings { LineInfoHandling = LineInfoHandling.Ignore });
            return reader.Read() ? throw new InvalidDataException("The frame goes on after its object.") : message;
        }
        catch (JsonException)
        {
            // The reader's own text may quote the frame, and a frame may hold a password.
            throw new InvalidDataException($"The frame is not a JSON object of at most {MaxDepth} levels.");
        }
    }

    /// <summary>The name of a decoded message, or null when it has none.</summary>
    public static string? CommandOf(JObject message) =>
        message["command"] is JValue { Value: not null } name ? name.ToString(CultureInfo.InvariantCulture) : null;

    public static byte[] Zip(string text)
    {
        using var frame = new MemoryStream();
        using (var gzip = new GZipStream(frame, CompressionLevel.Optimal))
        {
            gzip.Write(Encoding.UTF8.GetBytes(text));
        }
        return frame.ToArray();
    }

    /// <exception cref="InvalidDataException">The frame exceeds a bound or is not gzip.</exception>
    public static string Unzip(byte[] frame, int max_inflated_bytes = MaxInflatedBytes)
    {
        using var text = Inflate(frame, max_inflated_bytes);
        return Encoding.UTF8.GetString(text.GetBuffer(), 0, (int)text.Length);
    }

    static MemoryStream Inflate(byte[] frame, int max_inflated_bytes)
    {
        if (frame.Length > MaxFrameBytes)
        {
            throw new InvalidDataException($"The frame is larger than {MaxFrameBytes} bytes.");
        }
        using var gzip = new GZipStream(new MemoryStream(frame), CompressionMode.Decompress);
        var text = new MemoryStream();
        Span<byte> buffer = stackalloc byte[8192];
        for (int count; (count = gzip.Read(buffer)) > 0;)
        {
            if (text.Length + count > max_inflated_bytes)
            {
                throw new InvalidDataException($"The frame inflates to more than {max_inflated_bytes} bytes.");
            }
            text.Write(buffer[..count]);
        }
        text.Position = 0;
        return text;
    }

    static DefaultJsonNameTable NamesOf(Type record)
    {
        var names = new DefaultJsonNameTable();
        foreach (var field in record.GetFields())
        {
            names.Add(field.Name);
        }
        return names;
    }
}
