/*
 * Keeps one flag per popup type in a dictionary that is stored under "popup_tutorials".
 * Initialization loads the stored flags, or saves the empty set where there are none.
 * TutorialPopupManager then asks for a flag before it shows a tutorial, and sets it when the
 * tutorial is closed.
 */
namespace Hearthold.Game;

/// <summary>Remembers which popup tutorials the player has seen.</summary>
public sealed class PopupTutorialDataProvider : AsyncInitialized
{
    readonly DataSerializer<Dictionary<string, bool>> data_serializer = GetDataSerializer();
    Dictionary<string, bool> seen = [];

    public static PopupTutorialDataProvider GetObject() => Scene.Get<PopupTutorialDataProvider>();

    public static DataSerializer<Dictionary<string, bool>> GetDataSerializer() => new("popup_tutorials", version: 1);

    public static string GetKeyNameByType(PopupTutorialType type) => $"popup_tutorial_{type}";

    /// <summary>
    /// False before the data has loaded, just as for an unseen popup, so CanShowPopup checks
    /// Initialized first.
    /// </summary>
    public bool GetPopupTutorialDoneByType(PopupTutorialType type) =>
        Initialized() && seen.GetValueOrDefault(GetKeyNameByType(type));

    public void SetPopupTutorialDoneByType(PopupTutorialType type) => WhenInitialized(() =>
    {
        seen[GetKeyNameByType(type)] = true;
        data_serializer.SaveAsTask(seen);
    });

    public override List<IInitializable> GetDependencies() => [EncryptionProvider.GetObject()];

    protected override async Task AsyncInitialize(CancellationTokenSource cancel_token)
    {
        await base.AsyncInitialize(cancel_token);
        // Loading replaces the dictionary, so a mark made earlier would be lost; hence the
        // WhenInitialized above.
        if (data_serializer.Load() is { } stored) seen = stored;
        else data_serializer.Save(seen);
    }
}
