/*
 * Builds the wheel's modal and passes its parts to a SpinWheel, which runs the game. Build stacks
 * a fixed rim, a face that is given as the spin axis, and a pointer; Separator and Piece are
 * passed as methods that make the wheel's dividers and prizes. Both kinds are to hang under the
 * face, so they turn with it.
 */
using Tolvane.Loyalty.Games;

namespace Thawline.Content;

/// <summary>The spin wheel's panel.</summary>
internal static class WheelScreen
{
    private const float Diameter = 440f;
    /// <summary>
    /// Comes to 387.2, which leaves a ring of 26.4 of the rim showing around the face.
    /// </summary>
    private const float FaceDiameter = Diameter * 0.88f;

    public static LoyaltyGame Build(Entity root)
    {
        Panel panel = root.Modal("Wheel panel", "Wheel", 600f, Palette.Ember).OnWallpaper(Palette.Teal);
        panel.CloseButton();
        // The box is 6 higher than the rim, and pinning to the bottom leaves that room at the top.
        Picture rim =
            panel.Body.Box(Diameter, Diameter + 6f).Image(LoyaltyArt.WheelRim, Diameter, Diameter).Pinned(Anchor.Bottom);
        Picture face = rim.Image(LoyaltyArt.WheelFace, FaceDiameter, FaceDiameter);
        // The coin and the pointer belong to the rim rather than the face, so they do not turn
        // with it.
        rim.Icon(Glyphs.Coin, 64f);
        Picture pointer = rim.Icon(LoyaltyArt.Pointer, 70f).CenteredOn(Anchor.Top, 0f, -6f);
        // Places the pointer's turning point above its middle, at 0.68 of its height.
        pointer.Rect.Pivot = new Vector2(0.5f, 0.68f);

        // The separators' parent is made before the pieces' parent, so the prizes are drawn over
        // the lines.
        SpinWheel wheel = root.Child("Wheel game").Add(new SpinWheel
        {
            Root = panel.Root,
            SpinAxis = face.Entity,
            SeparatorParent = face.Box(name: "Separators").Entity,
            WheelPieceParent = face.Box(name: "Pieces").Entity,
            SeparatorPrefab = Separator,
            WheelPiecePrefab = Piece,
            IndicatorT = pointer.Entity,
            AS = panel.Root.Add(new AudioSource(LoyaltyArt.Tick)),
            SpinButton = panel.Body.Button("Spin", height: 68f).AtLeast(260f, 68f),
            PiecesData =
            [
                new("Frost", Glyphs.Snowflake), new("Coins", Glyphs.Coins), new("Gift", Glyphs.Gift), new("Fire", Glyphs.Flame),
                new("Crown", Glyphs.Crown), new("Heart", Glyphs.Heart), new("Bolt", Glyphs.Bolt), new("Ship", Glyphs.Ship),
            ],
        });
        wheel.SpinButton.OnClick(wheel.Spin);
        wheel.Finished.Add(Cheers.For(panel, "Crowned!"));
        return wheel;
    }

    private static Entity Separator()
    {
        // Half the face's diameter, 193.6, with the pivot at the bottom: a spoke placed at the
        // centre reaches the face's edge and turns about the centre.
        UiRect spoke =
            new Entity("Separator").Add(new UiRect { Size = new Vector2(4f, FaceDiameter / 2f), Pivot = Anchor.Bottom });
        // A small dot on a larger dark one makes a stud at the outer end of the spoke.
        spoke.Backed(null, Palette.Ink).Icon(Skins.Dot, 18f).Tinted(Palette.Ink).CenteredOn(Anchor.Top, 0f, -4f)
            .Icon(Skins.Dot, 11f);
        return spoke.Entity;
    }

    private static Entity Piece()
    {
        UiRect piece = new Entity("Piece").Add(new UiRect());
        UiRect room = piece.Box().Pinned(Anchor.Bottom, 0f, 20f);
        return piece.Entity.Add(new SpinWheelPiece
        {
            Icon = room.Icon(null, 64f).Pinned(Anchor.Top, 0f, -26f),
            NameText = room.Caption("", 21f).Pinned(Anchor.Top),
        }).Entity;
    }
}
