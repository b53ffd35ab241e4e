namespace Thawline.Content;

/// <summary>What comes up between the tufts when a place thaws.</summary>
public enum Bloom
{
    None,
    Flower,
    Mushroom,
    Shard,
    Pebble,
}
