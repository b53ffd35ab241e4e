namespace Thawline.Content;

/// <summary>Keeps the player from freezing while its panel is open.</summary>
internal sealed class HoldsCold : Component
{
    protected override void OnEnable() => GameManager.instance.isWaiting = true;

    protected override void OnDisable() => Singleton<GameManager>.Current?.isWaiting = false;
}
