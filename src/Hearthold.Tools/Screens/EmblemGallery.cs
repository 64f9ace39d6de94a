/*
 * Arranges the emblem screen twice through one helper: with nothing unlocked, and with one emblem
 * unlocked and the right arrow pressed.
 */
namespace Hearthold.Tools;

sealed class EmblemGallery : IGallery
{
    public IEnumerable<Shot> Shots =>
    [
        new("emblem-none", () => Open()),
        new("emblem-chosen", () => Open(EmblemType.NPCKindnessTree).Press(Key.RightArrow).Advance(1)),
    ];

    static TestApp Open(EmblemType unlocked = EmblemType.None)
    {
        var screen = EmblemLayout.Build();
        var app = new TestApp().StartServices().AddServices(new PlayerDataProvider(), screen);
        PlayerDataProvider.GetObject().SetPlayerName("Robin");
        // The name and emblem are stored before the screen is activated, so it opens with both.
        EmblemDataProvider.GetObject().UnlockEmblem(unlocked);
        screen.SetActive(true);
        return app.Advance(1);
    }
}
