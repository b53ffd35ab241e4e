namespace Thawline.Game;

public enum GameState
{
    Splash,
    BeforePlay,
    Play,
    Closed,
    Win,
    Loss,
}
