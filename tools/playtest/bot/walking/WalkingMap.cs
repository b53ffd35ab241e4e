namespace Thawline.Playtest;

/// <summary>A grid over the land with the cost of crossing each cell: cheap in the warm, dear where something lurks.</summary>
internal sealed class WalkingMap
{
    private const float CellSize = 0.5f;
    private const float Girth = 0.55f;

    // Extra costs. Even a wall has one, so that a way is found out of it, or to a thing that stands in it. A heap or a
    // tree is dear too: the gaps between them are often narrower than the player.
    private const float Cold = 1.2f, Guarded = 3f, Grown = 60f, Distracting = 12f, Solid = 400f;

    private readonly Surroundings world;
    private readonly Vector2 origin;
    private readonly float[] costs;
    private float surveyedWarmth = -1f;

    public WalkingMap(Surroundings world)
    {
        this.world = world;
        origin = world.Land.Bounds.Min.XZ();
        Vector2 cells = world.Land.Bounds.Size.XZ() / CellSize;
        (Width, Height) = ((int)cells.X + 1, (int)cells.Y + 1);
        costs = new float[Width * Height];
    }

    public int Width { get; }

    public int Height { get; }

    public float this[int cell] => costs[cell];

    public int CellAt(Vector2 point)
    {
        Vector2 at = (point - origin) / CellSize;
        return Math.Clamp((int)at.Y, 0, Height - 1) * Width + Math.Clamp((int)at.X, 0, Width - 1);
    }

    public Vector2 Middle(int cell) => origin + new Vector2(cell % Width + 0.5f, cell / Width + 0.5f) * CellSize;

    /// <summary>Looks at the land again if a zone has grown, which is when things appear and go.</summary>
    public void Survey()
    {
        float warmth = world.Fires.Sum(fire => fire.curCoverSize);
        if (warmth == surveyedWarmth)
            return;
        surveyedWarmth = warmth;

        for (int cell = 0; cell < costs.Length; cell++)
            costs[cell] = world.Depth(Middle(cell)) > 0f ? 1f + Cold : 1f;
        foreach (EnemyMain animal in world.Animals.Where(animal => animal.IsRunning))
            MarkDisc(animal.startPos.XZ(), animal.range, Guarded);
        foreach (Collider collider in Scenes.Root.FindAll<Collider>().Where(collider => collider.Entity.IsActive))
            Mark(collider, CostOf(collider.Entity, collider.IsTrigger));
    }

    private static float CostOf(Entity thing, bool isTrigger)
    {
        if (thing.Tag == Tags.Player)
            return 0f;
        if (thing.Find<TakeDamage>() is { isMountain: false })
            return Grown;
        if (!isTrigger || thing.Find<Bridge>() is not null)
            return Solid;
        bool opensPanel = thing.Components.Any(each =>
            each is TriggerScript or RvAdsTriggerThings { IsPickUp: false } or PetRvTrigger or IapStarterPackTrigger);
        return opensPanel ? Distracting : 0f;
    }

    private void Mark(Collider collider, float cost)
    {
        if (cost == 0f)
            return;
        Vector2 middle = collider.WorldCenter.XZ(), scale = collider.Entity.WorldScale.XZ();
        if (collider is BoxCollider box)
        {
            Vector2 half = box.Size.XZ() * scale / 2f, ahead = collider.Entity.Forward.XZ(), right = new(ahead.Y, -ahead.X);
            Mark(middle, half.Length(), cost, offset =>
                Vector2.Max(Vector2.Abs(new(Vector2.Dot(offset, right), Vector2.Dot(offset, ahead))) - half, default).Length());
            return;
        }

        float radius = collider switch
        {
            CylinderCollider drum => drum.Radius,
            CapsuleCollider capsule => capsule.Radius,
            _ => ((SphereCollider)collider).Radius,
        };
        MarkDisc(middle, radius * scale.X, cost);
    }

    private void MarkDisc(Vector2 middle, float radius, float cost) =>
        Mark(middle, radius, cost, offset => offset.Length() - radius);

    private void Mark(Vector2 middle, float radius, float cost, Func<Vector2, float> gapAt)
    {
        int first = CellAt(middle - new Vector2(radius + Girth)), last = CellAt(middle + new Vector2(radius + Girth));
        for (int row = first / Width; row <= last / Width; row++)
        {
            for (int cell = row * Width + first % Width; cell <= row * Width + last % Width; cell++)
                costs[cell] += gapAt(Middle(cell) - middle) < Girth ? cost : 0f;
        }
    }
}
