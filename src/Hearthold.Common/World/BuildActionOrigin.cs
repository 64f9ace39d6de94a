namespace Hearthold.Common;

/// <summary>Who changed a cell. No avatar moves for a change by the server.</summary>
public enum BuildActionOrigin
{
    PLAYER = 0,
    SERVER = 1,
}
