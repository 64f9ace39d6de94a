namespace Hearthold.Tests;

public sealed class ActiveZoneButtonTests : IDisposable
{
    readonly TestGame game = new();
    int popups;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_present_stands_in_for_the_button_until_the_tutorial_has_been_opened(bool tutorial_done)
    {
        var handler = AddHandler(tutorial_done);
        Assert.Equal([tutorial_done, !tutorial_done], handler.GetAllButtons().Select(button => button.Object.ActiveInHierarchy));

        handler.present_button.Click();
        game.Advance(1);

        Assert.Equal([true, false], handler.GetAllButtons().Select(button => button.Object.ActiveInHierarchy));
        Assert.Equal(tutorial_done ? 0 : 1, popups);
    }

    [Fact]
    public void The_button_sparkles_once_on_entering_the_hotzone_and_whenever_that_moves()
    {
        var handler = AddHandler(tutorial_done: true);

        handler.InsideHotZone();
        handler.InsideHotZone();
        game.Server.Push("""{"command":"push_hotzone","hotzone":{}}""");
        game.Step();
        Assert.Equal((Theme.Gold, 1, 1), (handler.back_renderer.Color, handler.is_active_particle.Count, handler.update_particle.Count));

        handler.OutsideHotZone();
        Assert.Equal((Theme.Paper, false), (handler.back_renderer.Color, handler.is_active_particle.IsPlaying));
    }

    ActiveZoneButtonHandler AddHandler(bool tutorial_done)
    {
        game.JoinByHand(LinkScene.Services);
        var sprite = Art.All.First();
        var handler = new ActiveZoneButtonHandler
        {
            button = new(),
            present_button = new(),
            icon_render = new(),
            back_renderer = new Panel(),
            inside_buildzone = sprite,
            outside_buildzone = sprite,
            inside_color = Theme.Gold,
            outside_color = Theme.Paper,
            is_active_particle = new() { Sprites = [sprite], Burst = 1, PlayOnEnable = false },
            update_particle = new() { Sprites = [sprite], Burst = 1, PlayOnEnable = false },
            burst_full_screen_particle = () => { },
            tutorial_popup_manager = game.Get<MapDataProvider>(),
            is_tutorial_done = () => tutorial_done,
            display_tutorial = () => popups++,
        };
        game.Add(handler.button, handler.present_button, handler.is_active_particle, handler.update_particle, handler);
        return handler;
    }
}
