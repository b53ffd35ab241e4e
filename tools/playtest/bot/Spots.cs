namespace Thawline.Playtest;

/// <summary>Where things are on the map.</summary>
internal static class Spots
{
    extension(Component thing)
    {
        public Vector2 Spot => thing.Entity.Position.XZ();

        /// <summary>The pad before a building or a machine.</summary>
        public Vector2 Pad => new Site(thing.Spot).Pad;
    }
}
