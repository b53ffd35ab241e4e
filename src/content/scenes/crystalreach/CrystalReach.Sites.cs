/*
 * Fixes the layout of the land: the fires, the plots round them, and the Land record that gathers
 * both for the map. A plot is an offset from its fire, so moving a fire carries its plots along,
 * while the outline and the bends of the roads are absolute and have to be moved by hand. The
 * placing methods read the sites by name, and Map claims the ground of those that Land lists.
 */
using static Thawline.Content.Edge;

namespace Thawline.Content;

public static partial class CrystalReach
{
    /// <summary>What stands where. The number beside a plot is the cover at which the zone reaches its pad.</summary>
    public static class Sites
    {
        /// <summary>
        /// A MaxCover of 8 lets the zone grow to a radius of 19, and the 7 of the other fires to
        /// 16.6. The tutorial's last feeding step for each fire repeats this number.
        /// </summary>
        public static readonly FireSite Blackwood = new("Blackwood", new(20f, 20f), MaxCover: 8);
        public static readonly Site Market = Blackwood.Plot(4.5f, 6f); // 2
        public static readonly Site Armory = Blackwood.Plot(-5.5f, 7.5f); // 3
        public static readonly Site Sawmill = Blackwood.Plot(-9.5f, 0f); // 4
        public static readonly Site Warehouse = Blackwood.Plot(0f, 14.5f); // 5
        public static readonly Site Tent = Blackwood.Plot(10.5f, -3f); // 5
        public static readonly Site FlameStation = Blackwood.Plot(-13f, 11f); // 6
        public static readonly Site Mooring = Blackwood.Plot(0f, -11f, radius: 3f);

        public static readonly FireSite Grove = new("Grove", new(48f, 28f), MaxCover: 7);
        public static readonly Site BambooLoom = Grove.Plot(-5.5f, 7.5f); // 3
        public static readonly Site Blacksmith = Grove.Plot(8.5f, 6f); // 4
        public static readonly Site BagStation = Grove.Plot(10.5f, -3f); // 5
        public static readonly Site ShovelPad = Grove.Plot(2f, -3.6f, radius: 1.2f); // 2, and it is its own pad
        /// <summary>
        /// Comes to (50, 10) and (30, 42), both outside the full-grown zones of all four fires.
        /// PlaceWild picks the towers by index, so their order counts.
        /// </summary>
        public static readonly Site[] SnowTowers = [Grove.Plot(2f, -18f, 2f), Grove.Plot(-18f, 14f, 2f)];

        public static readonly FireSite Terraces = new("Terraces", new(52f, 55f), MaxCover: 7);
        public static readonly Site CottonLoom = Terraces.Plot(4.5f, 6.5f); // 2
        public static readonly Site SilverSmelter = Terraces.Plot(-9f, -2f); // 4
        public static readonly Site CoatStation = Terraces.Plot(11f, 0f); // 5
        public static readonly Site BootStation = Terraces.Plot(-2f, 14.5f); // 5

        public static readonly FireSite Spires = new("Spires", new(26f, 63f), MaxCover: 7);

        /// <summary>The hull lies along x on its slipway. Its pad is 4.5 to the south.</summary>
        public static readonly Site Ship = Spires.Plot(-9f, 8f, radius: 6f); // 4

        /// <summary>
        /// Has to stay below the fields it reads: static fields are set in the order they are
        /// written, and one further down would still be unset. A new plot belongs in the Sites list
        /// too, or ClaimSites does not claim its ground and pad. Each outline corner decides the
        /// stretch up to the next: Cliff(0f, 44f) is cliff as far as (4, 56).
        /// </summary>
        public static readonly Land Land = new()
        {
            Name = "Crystal Reach",
            SceneIndex = SceneIndex.CrystalReach,
            Start = Blackwood.Near(-1.5f, -1.2f),
            Outline =
            [
                Shore(20f, 7.5f), Shore(6f, 4f), Shore(-3f, 12f), Cliff(-4f, 28f), Cliff(0f, 44f),
                Shore(4f, 56f), Shore(5f, 72f), Shore(12f, 80f),
                Cliff(26f, 84f), Cliff(42f, 81f), Cliff(60f, 77f), Cliff(73f, 62f), Cliff(73f, 40f),
                Shore(70f, 20f), Shore(58f, 6f), Shore(44f, 5f), Shore(32f, 3f),
            ],
            Fires = [Blackwood, Grove, Terraces, Spires],
            Roads =
            [
                [Blackwood.At, new(29f, 21.5f), new(39f, 26f), Grove.At],
                [Grove.At, new(49f, 37f), new(52f, 46f), Terraces.At],
                [Terraces.At, new(44f, 59f), new(35f, 61f), Spires.At],
            ],
            Sites =
            [
                Market, Armory, Sawmill, Warehouse, Tent, FlameStation, Mooring, BambooLoom, Blacksmith, BagStation, ShovelPad,
                .. SnowTowers, CottonLoom, SilverSmelter, CoatStation, BootStation, Ship,
            ],
        };
    }
}
