/*
 * Names the device kinds; an unset field is Dynamic, being zero.
 */
namespace Hearthold.Game;

public enum Platform
{
    Dynamic = 0,
    Mobile = 1,
    PC = 2,
}
