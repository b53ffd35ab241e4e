/*
 * Lays out the yard as a grid of plots and fills it from one table of exhibits. Plots and table
 * entries are matched by position alone, both for building and for the tour. Build first makes the
 * map from Land and starts its levels, then calls the setup method of an entry with a new Exhibit,
 * and last adds lamp posts and a moored boat. The setup methods live in the other parts of this
 * class.
 */
using static Thawline.Content.Edge;

namespace Thawline.Content;

/// <summary>A warm yard in which the prototypes and the small helpers each have a deck to show what they do.</summary>
public static partial class Workshop
{
    /// <summary>
    /// The product, 18, must match the number of exhibits: Zip stops at the shorter list, so an
    /// entry too many would be dropped without an error.
    /// </summary>
    private const int Columns = 6, Rows = 3;
    private const float West = 12f, South = 16f, Across = 8.5f, Along = 15f;
    private const float Aisle = 4.3f;

    /// <summary>From an aisle, the decks and their signs should fill the view.</summary>
    private const float LookAhead = 2.8f;

    /// <summary>
    /// Must stay above Land, because static fields are set in the order they are written and Land
    /// reads Plots. Index 7 is column 1 of row 1, at (20.5, 31).
    /// </summary>
    private static readonly Site[] Plots =
    [
        .. Enumerable.Range(0, Columns * Rows)
            .Select(i => new Site(new Vector2(West + i % Columns * Across, South + i / Columns * Along), Exhibit.Radius + 0.4f)),
    ];

    /// <summary>
    /// The player starts in the aisle in front of the third plot, at (29, 11.7), and the roads run
    /// along the same aisles, 4.3 south of the decks.
    /// </summary>
    public static readonly Land Land = new()
    {
        Name = "Workshop",
        SceneIndex = SceneIndex.Workshop,
        IsTown = true,
        Start = Plots[2].At - Vector2.UnitY * Aisle,
        Outline =
        [
            Shore(8f, 2f), Shore(5f, 5f), Cliff(5f, 48f), Cliff(11f, 54f), Cliff(33f, 55f), Cliff(56f, 54f), Shore(62f, 48f),
            Shore(62f, 5f), Shore(59f, 2f),
        ],
        Roads =
        [
            .. Enumerable.Range(0, Rows).Select(row => South + row * Along - Aisle)
                .Select(z => new Vector2[] { new(9f, z), new(58f, z) }),
        ],
        Sites = Plots,
    };

    // From the south-west corner, row by row.
    private static readonly (string Title, string Note, Action<Exhibit> Build)[] Exhibits =
    [
        ("Formations", "Points laid out by rule", Formations),
        ("Clicker", "Buy coins, logs and merges", Clicker),
        ("Day and night", "The sun and the moon take turns", DayAndNight),
        ("Step tutorial", "", StepTutorial),
        ("Event relays", "Tap the bell, stand on the pad, bump the keg", Relays),
        ("Coin gathering", "One by one, then counted", CoinDemo),
        ("Billboards", "Both keep an eye on the camera", Billboards),
        ("Poses", "Each picks one of its own", Poses),
        ("Random clip", "A new move whenever he appears", RandomClip),
        ("Ragdoll", "He lets go within four seconds", Ragdoll),
        ("Grenade", "Thrown the way you face", Grenade),
        ("Timed moves", "Even steps to an end", TimedMoves),
        ("Drawing", "Hold and drag; the camera follows", Drawing),
        ("Swerve", "Swipe to steer the boat", Swerve),
        ("Chests", "One pays, one turns into a present", Chests),
        ("Cheers", "Faces, clinks and a floating sum", Cheers),
        ("Scatter", "Strewn over a disc, or over squares", Scatter),
        ("Atlas icon", "Each tap shows the next one", AtlasIcon),
    ];

    public static IEnumerable<(string Title, Site Site)> Tour => Exhibits.Zip(Plots, (exhibit, site) => (exhibit.Title, site));

    public static void Build(Entity root)
    {
        Map map = SideScene.Build(root, Land);
        map.Managers.Get<MtCameraSys>().cameraProperties[0].offset += Vector3.UnitZ * LookAhead;
        map.PlayLevels(map.Level(includesTutorial: true));
        foreach (((string title, string note, Action<Exhibit> build), Site site) in Exhibits.Zip(Plots))
            build(new Exhibit(map, site, title, note));

        // With six columns, even indices are columns 0, 2 and 4 in each row, so a post stands in
        // every other gap. The first is at (16.25, 13.8), halfway to the next deck.
        foreach (Site site in Plots.Where((_, i) => i % 2 == 0))
            map.Fixture(Landmarks.LampPost, site.At + new Vector2(Across / 2f, -2.2f));
        map.Moor(Landmarks.Rowboat, new Vector2(24f, -2f), yaw: 70f);
    }

    private static Entity Villager(Entity parent, int outfit, float x = 0f, float z = 0f) =>
        parent.Child("Villager", At(x, 0f, z).Turned(0f, 180f, 0f)).Adopt(WorkerFigures.Build(outfit).Root);
}
