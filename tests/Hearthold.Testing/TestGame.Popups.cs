namespace Hearthold.Testing;

public partial class TestGame
{
    public TutorialPopupManager Popups => Get<TutorialPopupManager>();

    /// <summary>A player who has yet to see these popups, with so many seconds of play behind them. Go on with EnterMap.</summary>
    public TestGame AsPlayerDueFor(
        IEnumerable<PopupTutorialType> popups, double played = 0, int kindness = DefaultKindness, int level = 1)
    {
        AsReturningPlayer(kindness, level, unseen_popups: popups);
        AsMainThread(() => GlobalTimersProvider.GetDataSerializer().Save(new()
        {
            [GlobalTimersProvider.InGamePlaytime] = played,
            [GlobalTimersProvider.TimeFromLevelUp] = played,
        }));
        return this;
    }

    /// <summary>Enters the map at (0, 0), and waits out the first seconds, in which popups are refused.</summary>
    public TestGame SettleOnMap() => EnterMap(at: new(0, 0)).Advance(5.1);
}
