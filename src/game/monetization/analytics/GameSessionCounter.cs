namespace Thawline.Game;

/// <summary>Counts the launches of the program. The first one made outlasts every scene.</summary>
public sealed class GameSessionCounter : Component
{
    public const string gameCountString = "gameCounter";

    /// <summary>This launch's number.</summary>
    public int gameCounterMain;

    public static GameSessionCounter? instance => Singleton<GameSessionCounter>.Current;

    public static int gameCount
    {
        get => Prefs.GetInt(gameCountString);
        set => Prefs.SetInt(gameCountString, value);
    }

    public void IncreaseSessionCounter() => gameCounterMain = ++gameCount;

    protected override void OnCreate()
    {
        if (!Singleton<GameSessionCounter>.Claim(this))
        {
            Entity.Destroy();
            return;
        }
        IncreaseSessionCounter();
        Scenes.KeepAcrossLoads(Entity);
    }
}
