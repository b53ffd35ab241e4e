namespace Thawline.Content;

/// <summary>
/// Turns an entity into a painting object that covers its unit box in x and z. Switching the returned renderer off
/// lifts the brush.
/// </summary>
public static class SnowBrushes
{
    private static readonly Mesh Unseen = new([], []) { Name = "Snow brush" };

    public static MeshRenderer Melt(Entity entity, float smallest = 0f) => Add(entity, melts: true, smallest);

    public static MeshRenderer Restore(Entity entity) => Add(entity, melts: false);

    private static MeshRenderer Add(Entity entity, bool melts, float smallest = 0f)
    {
        entity.Layer = Layers.SnowPaint;
        MeshRenderer renderer = entity.Add(new MeshRenderer(Unseen));
        entity.Add(new SnowBrush { Melts = melts, Renderer = renderer, Smallest = smallest });
        return renderer;
    }
}
