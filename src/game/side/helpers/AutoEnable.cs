namespace Thawline.Game;

/// <summary>Shows something a moment after it starts.</summary>
public sealed class AutoEnable : Component
{
    public required Entity thing;
    public float _time = 0.2f;

    public void ActiveThings() => thing.SetActive(true);

    protected override void OnStart() => CallAfter(ActiveThings, _time);
}
