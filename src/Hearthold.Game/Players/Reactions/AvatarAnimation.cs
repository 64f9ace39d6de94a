namespace Hearthold.Game;

/// <summary>What an avatar does for a reaction. Each is the name of a state of its animator.</summary>
public enum AvatarAnimation
{
    none = 0,
    WaveHello = 1,
    HeadScratch = 2,
    ChinRub = 3,
    AngryJump = 4,
    Flip = 5,
    Jump = 6,
    ExcitedSquish = 7,
    Dance = 8,
    ShowIcon = 9,
    Laugh = 10,
    Cry = 11,
    SquishRotation = 12,
    Sleep = 13,
    Twist = 14,
    Idea = 15,
    Scared = 16,
    Shy = 17,
}
