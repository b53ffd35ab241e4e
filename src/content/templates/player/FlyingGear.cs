/*
 * Builds the pieces that EqupmentJump and SingleJump work on, with the middle of each mesh set on
 * the piece's own origin.
 */
namespace Thawline.Content;

/// <summary>Equipment on its way through the air to the player.</summary>
public static class FlyingGear
{
    private const float Size = 1.5f;

    public static Entity Equipment()
    {
        var piece = new Entity(nameof(Equipment));
        piece.Emit(Fx.Sparkle);
        return piece.With(new EqupmentJump
        {
            allAxes = Models(Gear.Axe),
            allFlameThrowers = Models(Gear.FlameThrower),
            allBoots = Models(Gear.Boots),
        });

        Entity[] Models(Func<int, Mesh> mesh) => Gear.PerLevel(level => ShowCentred(piece, mesh(level)));
    }

    /// <summary>The flamethrower that the flamethrower power lends.</summary>
    public static Entity Gun()
    {
        var piece = new Entity(nameof(Gun));
        ShowCentred(piece, Gear.FlameThrower(FlamThrower.PowerModel));
        return piece.With(new SingleJump());
    }

    /// <summary>
    /// The mesh grows about its own origin, so the offset must grow with it: a centre 0.4 up lands
    /// at 0.6, and the shift of -0.6 brings it to zero.
    /// </summary>
    private static Entity ShowCentred(Entity piece, Mesh mesh) => piece.Show(mesh, At(-mesh.Bounds.Center * Size).Scaled(Size));
}
