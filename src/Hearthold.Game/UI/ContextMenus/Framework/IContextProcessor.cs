/*
 * Lets menus and tabs be left in the same way; handling updates is optional.
 */
namespace Hearthold.Game;

public interface IContextProcessor
{
    void OnExitContext();

    void OnUpdateDisplay(Cell cell, BuildingData? building_data) { }
}
