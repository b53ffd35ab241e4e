namespace Thawline.Playtest;

/// <summary>A lit floor on which things stand in rows, the first at the back left, with a camera that frames them all.</summary>
internal sealed record Studio
{
    private const float FieldOfView = 20f;
    private const float FloorRadius = 2000f;

    /// <summary>Null chooses what fills the window best.</summary>
    public int? Columns { get; init; }

    /// <summary>Null leaves room for the largest thing.</summary>
    public float? Spacing { get; init; }

    /// <summary>The turn of each thing. Characters face the camera at about 180, buildings at about 0.</summary>
    public float Yaw { get; init; } = 200f;

    /// <summary>How steeply the camera looks down.</summary>
    public float Pitch { get; init; } = 40f;

    /// <summary>Whether a warm zone covers the floor; without one, scenery is frosted.</summary>
    public bool IsWarm { get; init; } = true;

    public void Build(Entity root, IReadOnlyList<Entity> things, Vector2 window)
    {
        Vector3 size = things.Select(SizeOf).Aggregate(new Vector3(0.1f), Vector3.Max);
        (float sin, float cos) = MathF.SinCos(Pitch * Maths.DegToRad);
        float across = Spacing ?? MathF.Max(size.X, size.Z) * 1.25f;
        var cell = new Vector2(across, Spacing ?? MathF.Max(across, size.Y * cos / sin + across / 2f));
        int columns = Columns ?? Enumerable.Range(1, things.Count).MinBy(Height);
        var last = new Vector2(columns - 1, Rows(columns) - 1);

        for (int i = 0; i < things.Count; i++)
        {
            Vector2 spot = new Vector2(i % columns - last.X / 2f, last.Y / 2f - i / columns) * cell;
            root.Child("Stand", Place.At(spot.AtHeight(0f)).Turned(0f, Yaw, 0f)).Adopt(things[i]);
        }
        AddFloor(root);
        AddCamera(root, Vector3.UnitY * size.Y * 0.4f, Height(columns));

        int Rows(int count) => (things.Count + count - 1) / count;

        float Height(int count) =>
            MathF.Max(((Rows(count) - 1) * cell.Y + across * 0.8f) * sin + size.Y * cos, count * cell.X * window.Y / window.X);
    }

    private static Vector3 SizeOf(Entity thing) => Bounds.Around(thing.FindAll<MeshRenderer>()
        .Where(renderer => IsShown(renderer.Entity))
        .Select(renderer => renderer.Mesh.Bounds.Transformed(renderer.Entity.WorldMatrix))
        .SelectMany(bounds => new[] { bounds.Min, bounds.Max })).Size;

    private static bool IsShown(Entity? entity) => entity is null || (entity.IsActiveSelf && IsShown(entity.Parent));

    private void AddFloor(Entity root)
    {
        Color color = IsWarm ? Palette.Grass.Lighter(0.25f) : Palette.Snow;
        root.Show(new MeshBuilder().Disc(FloorRadius, color).Build("Floor"), shadow: false);

        // The zone's fire is far off, so that its glow does not tint what is on show.
        if (IsWarm)
            root.Child("Warmth", Place.At(0f, 0f, FloorRadius / 2f).Scaled(FloorRadius * 4f)).Add(new WarmZone());
    }

    private void AddCamera(Entity root, Vector3 focus, float height)
    {
        const float Border = 1.12f;
        float distance = height * Border / 2f / MathF.Tan(FieldOfView * Maths.DegToRad / 2f);
        Entity eye = root.Child("Camera", Place.At(focus).Turned(Pitch, 0f, 0f));
        eye.Translate(-Vector3.UnitZ * distance);
        eye.Add(new Camera { FieldOfView = FieldOfView, NearClip = distance / 10f, FarClip = distance * 4f });
        (Atmosphere.Current.FogStart, Atmosphere.Current.FogEnd, Atmosphere.Current.ShadowFloor) =
            (distance * 2f, distance * 4f, 0f);
    }
}
