/*
 * Fixes the layout of the town: the sites round the square, and the Land record that hands them to
 * the map. With no fires to measure from, every point is absolute. The placing methods read the
 * sites by name, and Map claims the ground of those that Land lists.
 */
using static Thawline.Content.Edge;

namespace Thawline.Content;

public static partial class HarbourTown
{
    /// <summary>What stands where, round the square.</summary>
    public static class Sites
    {
        /// <summary>
        /// Lies 1.5 inside the southern shore at z = 8; Build turns the bridge by 180 degrees, so
        /// that it leads out over that edge.
        /// </summary>
        public static readonly Site Bridge = new(new(30f, 9.5f), Radius: 2f);
        public static readonly Site Fountain = new(new(30f, 22f), Radius: 2f);
        public static readonly Site TownHall = new(new(30f, 35.2f), Radius: 4f);
        public static readonly Site Warehouse = new(new(38.5f, 35.5f));
        public static readonly Site Jeweller = new(new(20.5f, 35.5f));
        public static readonly Site Grill = new(new(22.5f, 25.5f));
        public static readonly Site Tannery = new(new(15f, 25.5f));
        public static readonly Site Bakery = new(new(37.5f, 25.5f));
        public static readonly Site StewKitchen = new(new(45f, 25.5f));
        public static readonly Site Market = new(new(24.5f, 17f));
        public static readonly Site PetBooth = new(new(36.5f, 17f), Radius: 2.5f);
        public static readonly Site Farm = new(new(45f, 16.5f), Radius: 3.5f);
        /// <summary>
        /// The order sets the style of each house, as PlaceBase numbers them from 0.
        /// </summary>
        public static readonly Site[] Houses = [new(new(13.3f, 35f)), new(new(46f, 35f)), new(new(11.5f, 18.5f))];

        /// <summary>
        /// Stays below the sites, since static fields are set in the order they are written. IsTown
        /// makes DistanceToWarmth answer before it looks for the smallest distance among the fires,
        /// which would throw on this land's empty list.
        /// </summary>
        public static readonly Land Land = new()
        {
            Name = "Harbour Town",
            SceneIndex = SceneIndex.HarbourTown,
            IsTown = true,
            Start = new(30f, 15f),
            Outline =
            [
                Shore(16f, 8f), Shore(8f, 14f), Cliff(6f, 33f), Cliff(12f, 43f), Cliff(30f, 45f), Cliff(48f, 43f),
                Shore(54f, 33f), Shore(53f, 14f), Shore(45f, 8f),
            ],
            Roads = [[Bridge.At, Fountain.At, TownHall.Pad], [new(11f, 21f), new(49f, 21f)], [new(10f, 30.4f), new(50f, 30.4f)]],
            Sites =
            [
                Bridge, Fountain, TownHall, Warehouse, Jeweller, Grill, Tannery, Bakery, StewKitchen, Market, PetBooth, Farm,
                .. Houses,
            ],
        };
    }
}
