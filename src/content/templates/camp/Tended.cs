namespace Thawline.Content;

/// <summary>
/// Thaws a node as soon as it is shown, so that a new warehouse has work for its workers before the zone gets that far.
/// </summary>
public sealed class Tended : Component
{
    protected override void OnStart() => Entity.Get<TakeDamage>().SetBreackable();
}
