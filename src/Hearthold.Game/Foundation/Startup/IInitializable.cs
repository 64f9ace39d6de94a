namespace Hearthold.Game;

/// <summary>Something that start-up can wait for.</summary>
public interface IInitializable
{
    bool Initialized();
}
