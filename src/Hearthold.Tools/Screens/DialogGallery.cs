/*
 * Builds the are-you-sure screen, opens it once the app holds it, and gives it one second before
 * the picture.
 */
namespace Hearthold.Tools;

sealed class DialogGallery : IGallery
{
    public IEnumerable<Shot> Shots =>
    [
        new("are-you-sure", () =>
        {
            var screen = AreYouSureScreenLayout.Build();
            var app = new TestApp().Add(new InputController(), screen);
            screen.GoToMenuAYS();
            return app.Advance(1);
        }),
    ];
}
