namespace Thawline.Content;

/// <summary>
/// Thaws a node as soon as it is shown, so that a new warehouse has work for its workers before the zone gets that far.
/// </summary>
public sealed class Tended : Component
{
    /// <summary>
    /// Past the stump and the worker who stands at it, for the snow at full height would bury a stump and leave its regrow
    /// bar hanging over nothing. Those of a grove run together.
    /// </summary>
    private const float ClearingRadius = 1.8f;

    public static TakeDamage Node(CollectableTypes kind, float variety)
    {
        TakeDamage node = NodeTemplates.Node(kind, variety);
        node.Entity.Add(new Tended());
        Clearing.Around(node.Entity, ClearingRadius);
        return node;
    }

    protected override void OnStart() => Entity.Get<TakeDamage>().SetBreackable();
}
