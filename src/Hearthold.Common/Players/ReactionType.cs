namespace Hearthold.Common;

/// <summary>The emotes. The numbers travel on the wire; 12 is not used.</summary>
public enum ReactionType
{
    Happy = 0,
    LOL = 1,
    Bad = 2,
    Shy = 3,
    Cool = 4,
    Wow = 5,
    Amazed = 6,
    OkBoomer = 7,
    Idea = 8,
    Sad = 9,
    Robot = 10,
    Scared = 11,
    Wink = 13,
    Fart = 14,
    Bonk = 15,
    Sleep = 16,
    Boss = 17,
    Love = 18,
    Confused = 19,
    Sing = 20,
    Explore = 21,
    Follow = 22,
    King = 23,
    Think = 24,
    Waiting = 25,
    OK = 26,
    Kind = 27,
    Join = 28,
}
