namespace Hearthold.Game;

/// <summary>Anything that covers a box of the world.</summary>
public interface IBoundsGetter
{
    Bounds GetBounds();
}
