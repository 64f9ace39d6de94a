/*
 * Shows the intro and the notices that can cover it. The layouts are added first and the event or
 * call comes second, so that something is there to react.
 */
namespace Hearthold.Tools;

sealed class StartGallery : IGallery
{
    public IEnumerable<Shot> Shots =>
    [
        new("intro", () =>
        {
            var intro = IntroLayout.Build();
            var app = new TestApp().Add(intro);
            intro.Play();
            return app.Advance(2.5);
        }),
        new("shared-notice", () =>
        {
            var app = new TestApp().Add(IntroLayout.Build(), NoticeLayout.Build());
            Outside.Share("", "");
            return app.Advance(1);
        }),
        new("set-aside-notice", () =>
        {
            var app = new TestApp().Add(IntroLayout.Build(), NoticeLayout.Build());
            // Two files are reported in a row, with no time between, to show a notice about more
            // than one.
            foreach (string name in new[] { "player_xp", "map_markers" }) DataFolder.SetAsideFile.Invoke(name);
            return app.Advance(1);
        }),
    ];
}
