using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace Hearthold.Game;

/// <summary>One stored value in one file of the data folder. The file is read once and rewritten whole by every save.</summary>
public sealed class DataSerializer<T>(string path, int version, bool use_encryption = true)
{
    readonly string path = DataFolder.PathOf(path);
    bool loaded;
    T? data;

    byte[]? RefusedContent => SaveQueue.Current.RefusedContent(path);

    /// <summary>The file's name in the data folder.</summary>
    public string FileName => Path.GetFileName(path);

    public int GetVersion() => version;

    public bool Exists() => RefusedContent is not null || File.Exists(path);

    /// <summary>The stored value, or else the type's default. A file of unreadable content is set aside and counts as missing.</summary>
    /// <exception cref="UnreadableFileException">The content is unreadable, and must not or cannot be set aside.</exception>
    /// <exception cref="FileOutOfReachException">The file cannot be opened, and is left as it is.</exception>
    public T? Load()
    {
        if (loaded || !Exists()) return data;

        // Outside the try: a missing key says nothing against the file.
        using var decryptor = use_encryption ? EncryptionProvider.GetDecryptor() : null;
        byte[] content = RefusedContent ?? Read();
        try
        {
            Cache(Decode(Transform(content, decryptor)));
        }
        catch (Exception error) when (error is CryptographicException || JsonUtils.IsConversionError(error))
        {
            DataFolder.SetAside(path, error);
        }
        return data;
    }

    /// <summary>Writes the file now, in place of any delayed saves still waiting.</summary>
    /// <exception cref="SaveFailedException">The folder is full or read-only. The value is cached all the same.</exception>
    public void Save(T value)
    {
        Cache(value);
        SaveQueue.Current.WriteNow(path, Encode(value));
    }

    /// <summary>As <see cref="Save"/>, for use during play: if it fails the player is told, and the caller goes on.</summary>
    public void SaveOrWarn(T value)
    {
        Cache(value);
        SaveQueue.Current.WriteNowOrKeep(path, Encode(value));
    }

    /// <summary>Caches the value now, and writes it, as it is now, a moment later.</summary>
    public void SaveAsTask(T value)
    {
        Cache(value);
        SaveQueue.Current.WriteLater(path, Encode(value));
    }

    /// <summary>Deletes the file. The cached value stays.</summary>
    public void Remove() => SaveQueue.Current.Delete(path);

    byte[] Read()
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A locked file, a missing right or an absent drive can come back, and the progress in the file with it.
            throw new FileOutOfReachException(path, error);
        }
    }

    void Cache(T value)
    {
        data = value;
        loaded = true;
    }

    byte[] Encode(T value)
    {
        using var encryptor = use_encryption ? EncryptionProvider.GetEncryptor() : null;
        string json = JsonConvert.SerializeObject(new DataHolder { version = version, data = value });
        return Transform(Encoding.UTF8.GetBytes(json), encryptor);
    }

    static T Decode(byte[] body)
    {
        var holder = JsonConvert.DeserializeObject<DataHolder>(Encoding.UTF8.GetString(body).TrimStart('\uFEFF'));
        return holder is null ? throw new JsonSerializationException("The file is empty.") : holder.data;
    }

    static byte[] Transform(byte[] bytes, ICryptoTransform? cipher) =>
        cipher?.TransformFinalBlock(bytes, 0, bytes.Length) ?? bytes;

    sealed class DataHolder
    {
        public int version = 1;

        [JsonProperty(Required = Required.AllowNull)]
        public required T data;
    }
}
