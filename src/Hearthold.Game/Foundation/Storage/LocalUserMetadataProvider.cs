using Newtonsoft.Json.Linq;

namespace Hearthold.Game;

/// <summary>Small named flags and counters about this install's player, kept together in one file.</summary>
public sealed class LocalUserMetadataProvider : AsyncInitialized
{
    readonly DataSerializer<JObject> data_serializer = GetDataSerializer();

    JObject Members => data_serializer.Load() ?? [];

    public static LocalUserMetadataProvider GetObject() => Scene.Get<LocalUserMetadataProvider>();

    public static DataSerializer<JObject> GetDataSerializer() => new("local_user_metadata", version: 1);

    /// <summary>The type's default when it was never set.</summary>
    public T? GetValue<T>(string token) => Members[token] is { } member ? member.ToObject<T>() : default;

    /// <summary>A change is written to the file at once.</summary>
    public void SetValue<T>(string token, T value) where T : IComparable<T>
    {
        var members = Members;
        if (members[token] is { } member && value.CompareTo(member.ToObject<T>()) == 0) return;
        members[token] = JToken.FromObject(value);
        data_serializer.SaveOrWarn(members);
    }

    public override List<IInitializable> GetDependencies() => [EncryptionProvider.GetObject()];

    protected override void OnCreate()
    {
        if (this.KeepAsOnlyCopy()) base.OnCreate();
    }

    protected override async Task AsyncInitialize(CancellationTokenSource cancel_token)
    {
        await base.AsyncInitialize(cancel_token);
        if (data_serializer.Load() is null) data_serializer.Save([]);
    }
}
