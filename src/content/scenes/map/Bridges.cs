/*
 * Builds the bridge that carries the player to another scene. Place stands it on a site, turns it,
 * gives it a trigger and a sign, and lays copies of one deck mesh end to end. Rise and Rail give
 * the deck its arch, and planks, posts and rails all take their height from them.
 */
namespace Thawline.Content;

/// <summary>The ways from one map to another.</summary>
public static class Bridges
{
    /// <summary>
    /// Has to be a multiple of 3: a post stands at every third plank and each rail spans three, so
    /// 21 gives 7 rails a side that end just where the next span begins.
    /// </summary>
    private const int Planks = 21;

    /// <summary>Enough to carry the far end out of every view.</summary>
    private const int Spans = 4;

    /// <summary>
    /// A span is 21 * 0.62 = 13.02 long, so the four together reach about 52.
    /// </summary>
    private const float PlankLength = 0.62f, Width = 3f;

    private static Mesh Deck => Meshes.Shared(m => m
        .Repeat(Planks, (p, i) => p.Box(
            new(Width, 0.16f, PlankLength - 0.05f), Palette.Timber.Darker(Noise.Hash(i) * 0.18f),
            At(0f, Rise(i), i * PlankLength - 1f)))
        .Mirrored(side => side.Repeat(Planks / 3, (s, i) => s
            .Cylinder(0.16f, 3.2f, Palette.Bark, At(Width / 2f, Rise(i * 3) - 2f, i * 3 * PlankLength - 1f), sides: 5)
            .Beam(Rail(i * 3), Rail(i * 3 + 3), 0.07f, Palette.Sapwood, sides: 4)))
        .Mirrored(side => side.Glowing(1f, g => g.Box(new(0.3f, 0.36f, 0.3f), Palette.FlameCore, At(Width / 2f, 1.4f, -1f)))));

    /// <summary>A bridge that leads off the land's edge, the way the yaw faces.</summary>
    public static Entity Place(Map map, Site site, float yaw, int scene, string destination)
    {
        Entity bridge = map.Stand($"Bridge to {destination}", site.At).With(new Bridge { ChangeSceneNumber = scene });
        bridge.Add(new Crossing(map));
        bridge.Layer = Layers.IgnoreRay;
        bridge.LocalEuler = Vector3.UnitY * yaw;
        // Reaches from 0 to 1.6 ahead of the site, while the deck begins about 1 behind it, so the
        // player is on the planks before Crossing hears of it.
        bridge.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(Width, 3f, 1.6f), Center = Vector3.UnitZ * 0.8f });
        for (int span = 0; span < Spans; span++)
            bridge.Show(Deck, At(0f, 0f, span * Planks * PlankLength));
        bridge.Sign(new Vector3(0f, 1.6f, 2.5f)).InView().Caption(destination, 26f);
        return bridge;
    }

    /// <summary>
    /// Is 0 at plank 0 and again at plank 21, so spans meet level, and peaks at about 0.7 by planks
    /// 10 and 11.
    /// </summary>
    private static float Rise(int plank) => MathF.Sin(MathF.PI * plank / Planks) * 0.7f;

    private static Vector3 Rail(int plank) => new(Width / 2f, Rise(plank) + 0.95f, plank * PlankLength - 1f);
}
