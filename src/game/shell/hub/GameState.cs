namespace Thawline.Game;

/// <summary>Where a scene stands between its title and its end.</summary>
public enum GameState
{
    Splash,
    BeforePlay,
    Play,
    Closed,
    Win,
    Loss,
}
