namespace Thawline.Game;

/// <summary>Swaps the picture beside it for one from an atlas, and remembers what it showed before.</summary>
public sealed class InventoryAtlas : Component
{
    public required IReadOnlyDictionary<string, Sprite> atlas;
    public required string spriteName;

    private Texture? iconTexture;

    public Texture? GetSpriteTexture() => iconTexture;

    protected override void OnStart()
    {
        var picture = Entity.Get<Picture>();
        (iconTexture, picture.Sprite) = (picture.Texture, atlas.GetValueOrDefault(spriteName));
    }
}
