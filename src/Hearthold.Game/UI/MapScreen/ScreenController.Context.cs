namespace Hearthold.Game;

// Which menu the selected cell gets.
public sealed partial class ScreenController
{
    void SetContextUIBasedOnSelectedCell(BuildingData? building)
    {
        // WIRE(session): the choice of menu, once ContextUIController is there
    }

    void RefreshOpenMenu()
    {
    }
}
