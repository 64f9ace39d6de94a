namespace Hearthold.Game;

/// <summary>Events travel by name. Each summary gives the payload's keys, as in <c>new { level }</c>.</summary>
public enum AnalyticsEventType
{
    StartSession = 0,
    EndSession = 1,

    /// <summary>pause, scene</summary>
    PauseSession = 2,

    /// <summary>scene</summary>
    SceneLoad = 3,

    /// <summary>server_id</summary>
    ConnectToServer = 4,

    /// <summary>level</summary>
    LevelUp = 5,

    /// <summary>server_id</summary>
    ClickDeeplink = 6,

    /// <summary>server_id</summary>
    EnterUsingDeeplink = 7,

    /// <summary>message</summary>
    Debug = 8,

    /// <summary>stage</summary>
    OnboardingStageReached = 9,
    Ping = 10,
}
