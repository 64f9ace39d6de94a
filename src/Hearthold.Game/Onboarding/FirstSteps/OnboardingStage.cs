namespace Hearthold.Game;

/// <summary>The step of the first-run tutorial that the player is at. Analytics hear it by name.</summary>
public enum OnboardingStage
{
    None = 0,
    EmptyTile = 1,
    BuildGrass = 2,
    BuildTree = 3,
    HelpTile = 4,
    JoinBuild = 5,
    Done = 6,
}
