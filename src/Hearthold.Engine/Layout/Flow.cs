namespace Hearthold.Engine;

/// <summary>How an object arranges its children.</summary>
public enum Flow
{
    Stack,
    Row,
    Column,
    Grid,
}
