namespace Thawline.Engine;

/// <summary>
/// Stops game time while it runs, as a phone does for an app that something covers. It leaves
/// <see cref="Clock.Scale"/> alone, so the game may change that meanwhile.
/// </summary>
public sealed class GameHold : Component
{
    protected override void OnEnable() => Host.Current.Time.Holds++;

    protected override void OnDisable() => Host.Current.Time.Holds--;
}
