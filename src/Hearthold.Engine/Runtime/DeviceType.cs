/*
 * Sorts devices into kinds; Unknown is zero and so the enum's default.
 */
namespace Hearthold.Engine;

public enum DeviceType
{
    Unknown,
    Handheld,
    Console,
    Desktop,
}
