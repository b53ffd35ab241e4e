/*
 * Draws up the plan of the land, which the other parts of WreckShore and the terrain read. Fires
 * have places on the map, plots are offsets from their fire, and Land gathers them with the
 * outline and the roads. Static fields are set from top to bottom, so a fire must stand above its
 * plots and Land below everything it lists; a field read too early still holds its default.
 */
using static Thawline.Content.Edge;

namespace Thawline.Content;

public static partial class WreckShore
{
    /// <summary>What stands where. The number beside a plot is the cover at which the zone reaches its pad.</summary>
    public static class Sites
    {
        /// <summary>
        /// The name is also the key to PlaceLook's table, so a renamed fire needs its entry renamed
        /// too. Plots add to this point: Market lies at (13.5, 25.8).
        /// </summary>
        public static readonly FireSite Landing = new("Landing", new(20f, 20f), MaxCover: 7);
        public static readonly Site Market = Landing.Plot(-6.5f, 5.8f); // 3
        public static readonly Site Armory = Landing.Plot(6.5f, 9f); // 4
        public static readonly Site Warehouse = Landing.Plot(-1f, 14.5f); // 5
        public static readonly Site Tent = Landing.Plot(-12.4f, 5.6f); // 5
        public static readonly Site FlameStation = Landing.Plot(12f, -4.5f); // 6
        public static readonly Site BagStation = Landing.Plot(-12.3f, 12.7f); // 7
        /// <summary>
        /// This plot is off the shore, at (11.3, 15.5). As a site it also keeps pack ice away
        /// between x 6.3 and 16.3.
        /// </summary>
        public static readonly Site Wreck = Landing.Plot(-8.7f, -4.5f, radius: 4.8f);

        public static readonly FireSite Quarry = new("Quarry", new(46f, 25f), MaxCover: 6);
        public static readonly Site ShovelPad = Quarry.Plot(2f, -3.6f, radius: 1.2f); // 2, and it is its own pad
        public static readonly Site Sawmill = Quarry.Plot(-4f, 7f); // 2
        public static readonly Site Blacksmith = Quarry.Plot(9.5f, 1.5f); // 4
        /// <summary>
        /// They stand at (52, 10), (65, 24) and (35, 42), between 16 and 20 from the fire.
        /// </summary>
        public static readonly Site[] SnowTowers =
            [Quarry.Plot(6f, -15f, 2f), Quarry.Plot(19f, -1f, 2f), Quarry.Plot(-11f, 17f, 2f)];

        public static readonly FireSite Meadow = new("Meadow", new(58f, 47f), MaxCover: 6);
        public static readonly Site RopeWalk = Meadow.Plot(4f, 7f); // 2
        public static readonly Site PipeWorks = Meadow.Plot(-9f, 0f); // 4
        public static readonly Site CoatStation = Meadow.Plot(11f, 1f); // 5

        public static readonly FireSite OldFarm = new("OldFarm", new(40f, 64f), MaxCover: 6);
        public static readonly Site TarKiln = OldFarm.Plot(-6.5f, 6.5f); // 3
        public static readonly Site BootStation = OldFarm.Plot(7.5f, 8f); // 4
        /// <summary>
        /// At (40, 77.5) it is 1.5 inside the shore at z = 79, and the last road ends on it, which
        /// keeps beach stones 5 away.
        /// </summary>
        public static readonly Site Bridge = OldFarm.Plot(0f, 13.5f, radius: 2f);

        public static readonly FireSite Mine = new("Mine", new(15f, 66f), MaxCover: 6);
        public static readonly Site WireMill = Mine.Plot(-4.5f, 6.5f); // 2
        public static readonly Site Smelter = Mine.Plot(6.5f, 9f); // 4
        public static readonly Site MineMouth = Mine.Plot(0f, 16.5f);

        public static readonly FireSite Cove = new("Cove", new(-5f, 51f), MaxCover: 6);

        /// <summary>The hull lies along x on its slipway. Its pad is to the south.</summary>
        public static readonly Site Ship = Cove.Plot(-6f, 8f, radius: 6f); // 3

        /// <summary>
        /// The outline must run clockwise with z to the north, since Landscape.Outwards turns each
        /// edge to its left: from (33, 79) to (47, 79) the way out is (0, 1). Shore or Cliff
        /// describes the edge that starts at its point, and the last edge closes on the first
        /// point. A new plot has to be added to Sites by hand, or the ice will not keep clear of
        /// it. Name is the key under which the finished Landscape is shared, so it must differ from
        /// that of other lands.
        /// </summary>
        public static readonly Land Land = new()
        {
            Name = "Wreck Shore",
            SceneIndex = SceneIndex.WreckShore,
            Start = Landing.Near(-1.5f, -1.2f),
            Outline =
            [
                Shore(20f, 8.5f), Shore(16.5f, 14.5f), Shore(12f, 18.6f), Shore(4f, 20.5f), Shore(-5f, 26f), Shore(-15f, 34f),
                Shore(-21f, 46f), Shore(-21f, 60f),
                Cliff(-14f, 69f), Cliff(-3f, 81f), Cliff(15f, 85f), Cliff(27f, 83f),
                Shore(33f, 79f), Shore(47f, 79f),
                Cliff(57f, 76f), Cliff(70f, 66f), Cliff(77f, 50f), Cliff(74f, 32f),
                Shore(69f, 17f), Shore(58f, 5f), Shore(44f, 5f), Shore(31f, 4f),
            ],
            Fires = [Landing, Quarry, Meadow, OldFarm, Mine, Cove],
            Roads =
            [
                [Landing.At, new(28f, 21f), new(37f, 24f), Quarry.At],
                [Quarry.At, new(50f, 32f), new(55f, 39f), Meadow.At],
                [Meadow.At, new(53f, 54f), new(46f, 59f), OldFarm.At],
                [OldFarm.At, new(32f, 63f), new(23f, 65f), Mine.At],
                [Mine.At, new(8f, 62f), new(2f, 55f), Cove.At],
                [OldFarm.At, Bridge.At],
            ],
            Sites =
            [
                Market, Armory, Warehouse, Tent, FlameStation, BagStation, Wreck, ShovelPad, Sawmill, Blacksmith, .. SnowTowers,
                RopeWalk, PipeWorks, CoatStation, TarKiln, BootStation, Bridge, WireMill, Smelter, MineMouth, Ship,
            ],
        };
    }
}
