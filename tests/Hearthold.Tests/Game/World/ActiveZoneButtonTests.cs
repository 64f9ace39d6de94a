/*
 * Follows the hotzone button through its states: a present while the tutorial is unseen, a plain
 * button outside the zone, and a coloured, burning one inside. The state is changed by key
 * presses, by direct calls on the handler, or by a hotzone pushed from the server together with
 * the player's moves. The tests read the handler's objects, colour and particles after each
 * change.
 */
namespace Hearthold.Tests;

public class ActiveZoneButtonTests
{
    [Fact]
    public void The_present_shows_the_tutorial_once_and_gives_way_to_the_button()
    {
        using var game = new TestGame().AsReturningPlayer(unseen_popups: [PopupTutorialType.HotZone]).EnterMap().Advance(6);
        var handler = game.Get<ActiveZoneButtonHandler>();
        Assert.Equal((false, true), (handler.button.Object.ActiveSelf, handler.present_button.Object.ActiveSelf));

        game.Press(Key.Z);

        Assert.True(game.Get<TutorialPopupManager>().HasActivePopup());
        Assert.Equal((true, false), (handler.button.Object.ActiveSelf, handler.present_button.Object.ActiveSelf));
    }

    [Fact]
    public void Only_a_change_of_side_lights_the_embers()
    {
        // Starting far away puts the handler on the outside, so that the first call is a real
        // change of side.
        using var game = TestGame.OnMap().GoTo(900, 900);
        var handler = game.Get<ActiveZoneButtonHandler>();
        handler.InsideHotZone();
        Assert.True(handler.is_active_particle.IsPlaying);

        // The embers are put out by hand, so that a repeated InsideHotZone that lit them again
        // would be seen.
        handler.is_active_particle.Stop();
        handler.InsideHotZone();
        Assert.False(handler.is_active_particle.IsPlaying);

        handler.OutsideHotZone();
        handler.InsideHotZone();
        Assert.True(handler.is_active_particle.IsPlaying);
    }

    [Fact]
    public void The_button_leads_to_the_hotzone_and_burns_while_the_player_is_there()
    {
        using var game = TestGame.OnMap().GoTo(900, 900);
        var handler = game.Get<ActiveZoneButtonHandler>();
        Assert.Equal((Theme.Paper, false), (handler.back_renderer.Color, handler.is_active_particle.IsPlaying));

        // The zone's middle is (50, 50) but its last cell is (50, 51), so arriving at the latter
        // shows that the button follows last_x and last_y.
        game.Server.Push("""
            {"command":"push_hotzone","hotzone":{"x_min":40,"x_max":60,"y_min":40,"y_max":60,"last_x":50,"last_y":51}}
            """);
        game.Step();
        Assert.NotEqual(0, handler.update_particle.Count);
        // The journey takes time, and the embers mark its end, so the cell and colour are read
        // only after they light.
        game.Press(Key.Z).Until(() => handler.is_active_particle.IsPlaying);

        Assert.Equal(new Cell(50, 51), game.CenterCell);
        Assert.Equal(handler.inside_color, handler.back_renderer.Color);
        Assert.NotEqual(0, game.Get<ParticleManager>().fullscreenpr_burst.Count);
        game.GoTo(900, 900);
        Assert.Equal((Theme.Paper, false), (handler.back_renderer.Color, handler.is_active_particle.IsPlaying));
    }
}
