/*
 * Builds the slipway, the ways, the foam and the ship itself from one set of measures. OnHull
 * turns a plan point and a height share into a position, and Outline strings such points round the
 * ship, so frame, planking, deck and rail follow the same curves. Parts runs the six part builders
 * in order with one Livery and heels each result alike, so the pieces fit when shown together, and
 * Icon merges them for a picture. Masts and Sails share MastHeight, Yard and Braced, which keeps
 * the cloth on its yards.
 */
namespace Thawline.Content;

/// <summary>A ship on its slipway, bow towards +x, in the six parts in which it is built.</summary>
public static partial class ShipModels
{
    /// <summary>
    /// Length and Width are full measures at deck height, and OnHull halves them, as its plan
    /// shares run from -1 to 1 about the middle.
    /// </summary>
    public const float Length = 11.5f;
    public const float Width = 4f;

    /// <summary>
    /// The wreck's planking uses this count too.
    /// </summary>
    private const int Strakes = 4;
    /// <summary>
    /// KeelY and DeckY are the heights at rise 0 and 1. A rise above 1 goes on in a straight line,
    /// so the rail's 1.2 gives 3.1, but the width stops growing at the deck.
    /// </summary>
    private const float KeelY = 0.7f;
    private const float DeckY = 2.7f;

    /// <summary>Half the deck's outline, stern to bow, as shares of half its length and width.</summary>
    private static readonly Vector2[] Side =
        [new(-0.92f, 0.68f), new(-0.55f, 0.95f), new(-0.1f, 1f), new(0.35f, 0.92f), new(0.72f, 0.58f)];

    /// <summary>
    /// Mirroring turns the cross-beams at x 0.9, 2.7 and 4.5 into six, 1.8 apart, and Ways carries
    /// the row on from -6.3. Both lay their rails at z -1.9 and 1.9, so a change here must be made
    /// there as well.
    /// </summary>
    public static Mesh Slipway => Meshes.Shared(m => m
        .Mirrored(_ => m.Repeat(3, (_, i) => m.Box(new(0.5f, 0.66f, Width + 0.6f), Palette.Bark, At(0.9f + i * 1.8f, 0.33f, 0f))))
        .Repeat(2, (_, i) => m.Box(new(Length, 0.2f, 0.4f), Palette.Timber.Darker(0.15f), At(0f, 0.68f, i * 3.8f - 1.9f)))
        .Repeat(3, (_, i) => m.Beam(new(i * 4f - 4f, 0f, 2.7f), new(i * 4f - 4f, 3.4f, 2.7f), 0.12f, Palette.Bark))
        .Box(new(9f, 0.12f, 0.7f), Palette.Sapwood, At(0f, 2.3f, 2.9f))
        .Beam(new(-4f, 0.4f, 2.7f), new(0f, 3.2f, 2.7f), 0.08f, Palette.Timber)
        .Beam(new(4f, 0.4f, 2.7f), new(0f, 3.2f, 2.7f), 0.08f, Palette.Timber));

    /// <summary>The rails that carry the slipway on to the water, which lies this far towards -x.</summary>
    public static Mesh Ways(float length) => Meshes.Shared(m => m
        .Repeat(2, (_, i) => m.Box(new(length, 0.18f, 0.38f), Palette.Timber, At(-length / 2f, 0.68f, i * 3.8f - 1.9f)))
        .Repeat((int)((length - 4.5f) / 1.8f), (_, i) =>
            m.Box(new(0.5f, 1.6f, Width + 0.6f), Palette.Bark, At(-6.3f - i * 1.8f, -0.14f, 0f))), length);

    /// <summary>The foam round the hull at the waterline of a ship afloat, which would otherwise seem to hover on the sea.</summary>
    public static Mesh Wash => Meshes.Shared(m => m
        .Disc(1f, Palette.Snow, At(0f, 0f, WashMiddle).Scaled(WashReach.X, 1f, WashReach.Y), sides: 20)
        .Repeat(WashBubbles, (_, i) =>
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * i / WashBubbles);
            // The size goes round 0.45, 0.575 and 0.7, since i * 7 % 3 runs 0, 1, 2.
            float size = 0.45f + 0.25f * (i * 7 % 3) / 2f;
            // The centres lie on the rim of the large disc, so the bubbles break up its smooth
            // edge.
            m.Disc(size, Palette.Snow, At(cos * WashReach.X, 0f, WashMiddle + sin * WashReach.Y), sides: 8);
        }));

    /// <summary>
    /// One bubble every 20 degrees. A multiple of 3 lets the three sizes come round without a seam.
    /// </summary>
    private const int WashBubbles = 18;
    /// <summary>
    /// Shifted in z because Heeled moves the hull by -0.5 and tilts it, so the two want adjusting
    /// together.
    /// </summary>
    private const float WashMiddle = -0.4f;

    /// <summary>Half the waterline's length and width: the hull narrows towards its keel.</summary>
    private static readonly Vector2 WashReach = new(Length / 2f * 0.92f, Width / 2f * 0.92f);

    /// <summary>
    /// The order of the builders is the order of the array returned, so an index stands for the
    /// same part in any livery. One lambda serves the six, which is why the index goes to Shared
    /// beside the livery.
    /// </summary>
    public static Mesh[] Parts(Livery livery) => [.. new Action<MeshBuilder, Livery>[] { Frame, Hull, Deck, Masts, Sails, Finery }
        .Select((part, index) => Meshes.Shared(m => m.Group(Heeled, _ => part(m, livery)), (livery, index), "Ship part"))];

    /// <summary>
    /// The icon's name holds only the hull colour, so a new livery needs a hull colour of its own
    /// to get its own name.
    /// </summary>
    public static Sprite Icon(Livery livery) => ModelIcon.Of(
        $"Ship {livery.Hull}",
        () => Meshes.Shared(m => Array.ForEach(Parts(livery), part => m.Add(part)), livery),
        yaw: 12f, pitch: 15f, size: 320);

    /// <summary>The ship leans away from the camera, which would otherwise see little but its deck.</summary>
    private static Place Heeled => At(0f, 0.1f, -0.5f).Turned(14f, 0f, 0f);

    /// <summary>A point of the hull, from the keel at 0 to the deck at 1.</summary>
    private static Vector3 OnHull(Vector2 plan, float rise, float swell = 1f) => new(
        plan.X * Length / 2f * float.Lerp(0.76f, 1f, rise) * float.Lerp(1f, swell, 0.35f),
        float.Lerp(KeelY, DeckY, rise),
        plan.Y * Width / 2f * float.Lerp(0.6f, 1f, MathF.Sqrt(MathF.Min(rise, 1f))) * swell);

    /// <summary>
    /// Returns eleven points: Side along +z from stern to bow, the bow tip, then Side backwards
    /// along -z, so point i faces point 10 - i. Without the reversal the line would jump from the
    /// bow to the stern and cross itself. The stern edge, from 10 to 0, is left for the caller to
    /// close. Enumerable.Reverse leaves the shared Side as it is.
    /// </summary>
    private static Vector3[] Outline(float rise, float swell = 1f) =>
    [
        .. Side.Select(plan => OnHull(plan, rise, swell)),
        OnHull(Vector2.UnitX, rise, swell),
        .. Enumerable.Reverse(Side).Select(plan => OnHull(plan with { Y = -plan.Y }, rise, swell)),
    ];

    /// <summary>
    /// The second mast is the tallest, whatever the livery: the one at 2.2 on Timber, the middle
    /// one on Crystal.
    /// </summary>
    private static float MastHeight(int mast) => mast == 1 ? 5.6f : 4.8f;

    private static void Frame(MeshBuilder m, Livery livery)
    {
        // Draws the timbers in from the hull's surface, so that the planking covers them once it
        // is on.
        const float Inset = 0.88f;
        Vector3 bow = OnHull(Vector2.UnitX, 0f, Inset), stern = OnHull(new(-0.9f, 0f), 0f, Inset);
        m.Beam(stern, bow, 0.2f, livery.Hull)
            .Beam(bow, OnHull(Vector2.UnitX, 1.2f, Inset), 0.18f, livery.Hull)
            .Beam(stern, OnHull(new(-0.9f, 0f), 0.95f, Inset), 0.16f, livery.Hull);
        // Each of the five stations is taken twice, with Y mirrored, which makes ten ribs.
        foreach (Vector2 plan in Side.SelectMany(plan => new[] { plan, plan with { Y = -plan.Y } }))
        {
            // The foot has Y = 0 and so lies on the keel. Going by way of a bilge point at 0.3
            // bends the rib, and its top at 0.98 stops just short of the deck.
            Vector3 foot = OnHull(plan with { Y = 0f }, 0f, Inset), bilge = OnHull(plan, 0.3f, Inset * 0.92f);
            m.Beam(foot, bilge, 0.13f, livery.Deck, 4).Beam(bilge, OnHull(plan, 0.98f, Inset), 0.13f, livery.Deck, 4);
        }
    }

    /// <summary>
    /// Alternate strakes are darker so that the planks can be told apart. The dark floor at DeckY +
    /// 0.02 closes the hull until Deck lays its own face above it, at 2.8.
    /// </summary>
    private static void Hull(MeshBuilder m, Livery livery) => m
        .Repeat(Strakes, (_, i) => m.Loft(
            livery.Hull.Darker(i % 2 * 0.14f), default, Outline(i / (float)Strakes), Outline((i + 1f) / Strakes, 1.015f)))
        .Face(livery.Hull.Darker(0.55f), [.. Outline(1f, 0.9f).Select(point => point.WithY(DeckY + 0.02f))])
        .Repeat(4, (_, i) => m.Box(new(0.25f, 0.1f, Width * 0.82f), livery.Hull, At(i * 1.8f - 3.4f, DeckY, 0f)))
        .Box(new(0.8f, 1.8f, 0.18f), livery.Hull.Darker(RudderShade), At(-5.2f, 1.5f, 0f));

    /// <summary>A pale rudder under a pale hull's stern reads as a shard of ice stuck in it.</summary>
    private const float RudderShade = 0.3f;

    private static void Deck(MeshBuilder m, Livery livery)
    {
        // Rise 1.2 puts the handrail 0.4 above DeckY.
        Vector3[] rail = Outline(1.2f);
        // The trim swells to 1.04, outside the planking's 1.015, so it is not swallowed by it. The
        // seams are centred 0.01 above the deck's face for the same reason. The modulo joins rail
        // point 10 to 0 and closes the stern.
        m.Loft(livery.Trim, default, Outline(0.92f, 1.04f), Outline(1.04f, 1.04f))
            .Face(livery.Deck, [.. Outline(1.05f, 0.92f)])
            .Repeat(5, (_, i) =>
                m.Box(new(6f, 0.02f, 0.04f), livery.Deck.Darker(0.2f), At(-0.2f, DeckY + 0.11f, i * 0.6f - 1.2f)))
            .Repeat(rail.Length, (_, i) => m
                .Beam(rail[i], rail[(i + 1) % rail.Length], 0.08f, livery.Trim, 4)
                .Beam(rail[i].WithY(DeckY), rail[i], 0.08f, livery.Hull, 4))
            .Box(new(2f, 1.2f, 2.5f), livery.Hull, At(-4.1f, DeckY + 0.7f, 0f))
            .RoundedBox(new(2.4f, 0.26f, 2.9f), 0.08f, livery.Trim, At(-4.1f, DeckY + 1.4f, 0f))
            .Glowing(0.8f, _ => m.Repeat(2, (_, i) =>
                m.Box(new(0.45f, 0.42f, 0.1f), Palette.FlameCore, At(i * 0.85f - 4.5f, DeckY + 0.8f, -1.26f))));
    }

    /// <summary>
    /// Each mast's group starts on the deck, so the heights inside count from there, while the
    /// bowsprit lies outside the groups and adds DeckY itself. Only the yards are braced round;
    /// mast and stays keep straight.
    /// </summary>
    private static void Masts(MeshBuilder m, Livery livery) => m
        .Beam(new(5f, DeckY, 0f), new(7.4f, DeckY + 1.2f, 0f), 0.13f, Palette.Bark)
        .Repeat(livery.Masts.Length, (_, i) => m.Group(At(livery.Masts[i], DeckY, 0f), _ => m
            .Cylinder(0.17f, MastHeight(i), Palette.Bark, sides: 6, topRadius: 0.1f)
            .Cylinder(0.3f, 0.35f, livery.Hull, At(0f, MastHeight(i) - 0.85f, 0f), 6, 0.45f)
            .Group(Braced, _ => m.Repeat(2, (_, yard) => m.Beam(
                new(-1.6f, Yard(i, yard), 0f), new(1.6f, Yard(i, yard), 0f), 0.08f, Palette.Bark)))
            .Repeat(2, (_, side) => m.Beam(
                new(-0.7f, 0.3f, side * 3.4f - 1.7f), new(0f, MastHeight(i) - 0.9f, 0f), 0.035f, Palette.Straw, 3))));

    /// <summary>The yards are turned well round, so that the sails show their faces.</summary>
    private static Place Braced => At(0.1f, 0f, -0.2f).Turned(0f, -32f, 0f);

    /// <summary>
    /// Yard 0 is the lower one, at 1.2. The upper hangs 1 below the masthead: 4.6 on the second
    /// mast, 3.8 on the others.
    /// </summary>
    private static float Yard(int mast, int yard) => yard == 0 ? 1.2f : MastHeight(mast) - 1f;

    /// <summary>
    /// The groups are nested as in Masts, mast first and then Braced, or the cloth would come away
    /// from its yards.
    /// </summary>
    private static void Sails(MeshBuilder m, Livery livery) => m
        .Glowing(0.45f, _ =>
            m.Prism([new(0f, 0f), new(-0.7f, 2.9f), new(2.5f, 0.4f)], 0.05f, livery.Sail, At(4.5f, DeckY + 0.8f, 0f)))
        .Repeat(livery.Masts.Length, (_, mast) => m.Group(At(livery.Masts[mast], DeckY, 0f), _ => m.Group(Braced, _ =>
        {
            const int Cloths = 5, Bands = 3;
            // Counts through the grid row by row: i = 7 is column 2, band 1.
            for (int i = 0; i < Cloths * Bands; i++)
            {
                (int x, int y) = (i % Cloths, i / Cloths);
                Vector3[] quad = [Point(x, y), Point(x, y + 1), Point(x + 1, y + 1), Point(x + 1, y)];
                Color color = x % 2 == 0 ? livery.Sail : livery.Stripe;
                // The second face has its corners reversed, so the sail can be seen from behind as
                // well.
                m.Glowing(0.45f, _ => m.Face(color, quad).Face(color, [.. Enumerable.Reverse(quad)]));
            }

            // Grid corners to sail space: x from 0 to 5 spans -1.5 to 1.5, and y from 0 to 3
            // climbs from the lower yard to the upper. The sine is zero at both yards, so the
            // cloth meets them at z = -0.1 and bellies between: corner (2, 1) reaches about -0.69.
            // The sides belly 0.6 as deep as the full curve.
            Vector3 Point(int x, int y) => new(
                (x / (float)Cloths - 0.5f) * 3f,
                float.Lerp(Yard(mast, 0), Yard(mast, 1), y / (float)Bands),
                -0.1f - 0.7f * MathF.Sin(MathF.PI * y / Bands) * (0.6f + 0.4f * MathF.Sin(MathF.PI * x / Cloths)));
        })));

    /// <summary>
    /// The shields sit on the -z side only, which is why Y is negated, and their swell of 1.06
    /// clears the trim's 1.04. Each pennant hangs from its own masthead through MastHeight, so it
    /// follows a change there.
    /// </summary>
    private static void Finery(MeshBuilder m, Livery livery) => m
        .Repeat(livery.Masts.Length, (_, i) => m.Group(At(livery.Masts[i], DeckY + MastHeight(i), 0f), _ => m
            .Ball(0.17f, Palette.Coin, sides: 4)
            .Prism([new(0f, -0.5f), new(0f, 0f), new(1.4f, -0.25f)], 0.05f, livery.Stripe, At(0.1f, 0f, 0f))))
        .Repeat(Side.Length, (_, i) =>
            m.Group(At(OnHull(Side[i] with { Y = -Side[i].Y }, 0.98f, 1.06f)).Turned(-70f, 0f, 0f), _ => m
            .Cylinder(0.36f, 0.1f, Palette.Coin)
            .Glowing(0.6f, _ => m.Cone(0.22f, 0.28f, livery.Jewel, sides: 6))))
        .Torus(0.4f, 0.08f, Palette.Coin, At(-3.6f, DeckY + 2f, 0f).Turned(-60f, 0f, 0f), 8)
        .Cylinder(0.09f, 0.6f, Palette.Bark, At(-3.6f, DeckY + 1.5f, 0f), 4)
        .Beam(new(-5f, DeckY + 1.4f, 0f), new(-5.4f, DeckY + 2.2f, 0f), 0.06f, Palette.Charcoal)
        .Glowing(0.9f, _ => m
            .Ball(0.3f, Palette.FlameCore, At(-5.45f, DeckY + 2.4f, 0f), 6)
            .Lathe([new(0f, -0.5f), new(0.4f, 0f), new(0f, 0.8f)], livery.Jewel, At(6.1f, DeckY, 0f).Turned(0f, 0f, -50f), 5))
        .Repeat(3, (_, i) => m.Lathe(
            [new(0.26f, 0f), new(0.34f, 0.35f), new(0.26f, 0.7f)], Palette.Leather,
                At(3.6f + i % 2 * 0.5f, DeckY + 0.1f, i * 0.55f - 0.7f), 6));
}
