/*
 * Checks that what hides the player from the camera is faded, for flames and for solid cover. A
 * driven game places the player and prepares a frame, then SightHole supplies a screen box and a
 * world plane. The tests pick the points that lie over the player and look at which side of the
 * plane they fall: the negative side is the camera's and fades, the rest stays solid. Both first
 * demand enough such points, as an empty set would pass unnoticed.
 */
using Thawline.Desktop;

namespace Thawline.Tests;

public sealed class SightHoleTests
{
    [Theory]
    [InlineData(-1f, true)]
    [InlineData(1f, false)]
    public void FlamesFadeOverThePlayerOnlyWhereTheyStandBetweenHimAndTheCamera(float behind, bool fade)
    {
        using Driver game = new Driver(SceneIndex.WreckShore).PastTutorial().Undisturbed().Resume();
        game.StandAt(Stages.ColdHeart, seconds: 0.5f);
        // A negative offset puts the fire on the camera's side of the player, a positive one
        // beyond him.
        Entity fire = Fx.Fire().Spawn(game.Player.Entity.Position + Vector3.UnitZ * behind);
        game.Run(1f);
        // Particles are brought up to date for drawing, so this comes before their positions are
        // read.
        game.Host.PrepareToDraw();
        Camera camera = Camera.Main!;
        (Vector4 box, Vector4 plane) = SightHole.Around(camera, Figure(game.Player.Entity), oversampling: 1f);

        // Flames beside the player on the screen prove nothing about cover and are left out.
        Vector3[] over = [.. Flames(fire).Where(flame => Holds(box, camera.WorldToScreen(flame).AsVector2()))];
        int nearer = over.Count(flame => Vector3.Dot(plane.AsVector3(), flame) + plane.W < 0f);
        Assert.True(over.Length > 5, $"Only {over.Length} flames lie over the player.");
        Assert.True(fade ? nearer == over.Length : nearer == 0, $"{nearer} of {over.Length} flames over the player fade.");
    }

    /// <summary>
    /// The player's body and arms, inside his figure: whatever lies over it in the picture from outside it is cover.
    /// </summary>
    private static readonly Vector3 Body = new(0.32f, 1.5f, 0.2f);

    /// <summary>How far past a point the line from the eye is followed, as a share of the way to it.</summary>
    private const float Beyond = 10f;

    /// <summary>
    /// Both heap cases pick the same heap and differ in where the player stands. The switch in the
    /// test treats an unlisted name as "heap beside".
    /// </summary>
    public static TheoryData<string> Cover => ["brazier", "tower", "heap", "heap beside"];

    [Theory]
    [MemberData(nameof(Cover))]
    public void CoverOverThePlayerThinsDownToHisFeet(string cover)
    {
        using Driver game = new Driver(SceneIndex.WreckShore).Lit(Headstart.FullCovers(WreckShore.Sites.Land.Fires))
            .PastTutorial().Undisturbed().Resume();
        // Behind a heap, seen from the camera, or beside it and a little further off, he stands against it as he mines it.
        (Entity model, Vector3 aside) = cover switch
        {
            "brazier" => (Find<CenterPoint>(WreckShore.Sites.Landing.Name).Entity, new Vector3(0.3f, 0f, 1.1f)),
            "tower" => (Find<SnowTower>("HeartTower").Entity, new Vector3(-0.5f, 0f, 4f)),
            "heap" => (NearestHeap(game, CollectableTypes.Coal), new Vector3(0f, 0f, 0.3f)),
            _ => (NearestHeap(game, CollectableTypes.Coal), new Vector3(0.8f, 0f, 0.3f)),
        };
        game.StandAt(model.Position + aside, 1f);
        game.Host.PrepareToDraw();
        Camera camera = Camera.Main!;
        (_, Vector4 plane) = SightHole.Of(camera, oversampling: 1f);
        // The box starts at the player's feet, as the lower corner takes no height off, and is
        // 0.64 wide, 1.5 high and 0.4 deep.
        var body = new Bounds(game.Player.Entity.Position - Body.WithY(0f), game.Player.Entity.Position + Body);

        // Covers asks that the way from the eye to the corner misses the body and that the same
        // line carried on meets it. A corner 5 units from the eye is followed for 50 more.
        Vector3[] over = [.. Corners(model).Where(corner => Covers(camera.Entity.Position, corner, body))];
        // Zero counts as solid, so a corner lying exactly on the plane fails the test.
        int solid = over.Count(corner => Vector3.Dot(plane.AsVector3(), corner) + plane.W >= 0f);
        Assert.True(over.Length > 10, $"Only {over.Length} corners of the {cover} lie over the player.");
        Assert.True(solid == 0, $"{solid} of {over.Length} corners of the {cover} over the player stay solid.");
    }

    /// <summary>
    /// Distance is taken from where the player is at the call, before the test moves him to the
    /// heap. With no active heap of the kind this throws rather than letting the test run without
    /// cover.
    /// </summary>
    private static Entity NearestHeap(Driver game, CollectableTypes kind) =>
        Scenes.Root.FindAll<TakeDamage>().Where(node => node.collectableTypes == kind && node.Lerge.IsActive)
            .MinBy(node => node.Entity.DistanceTo(game.Player.Entity))!.Lerge;

    /// <summary>
    /// Places vertices in the world by each running part's matrix. A position that several
    /// triangles spell out is yielded as often as it is stored, so the counts are of vertices, not
    /// of distinct points.
    /// </summary>
    private static IEnumerable<Vector3> Corners(Entity model) =>
        model.FindAll<MeshRenderer>().Where(part => part.IsRunning)
            .SelectMany(part => part.Mesh.Vertices.Select(vertex => Vector3.Transform(vertex.Position, part.Entity.WorldMatrix)));

    /// <summary>Whether the point lies between the eye and the box, so that it hides some of the box.</summary>
    private static bool Covers(Vector3 eye, Vector3 point, in Bounds box) =>
        !box.IsCrossed(eye, point) && box.IsCrossed(point, point + (point - eye) * Beyond);

    /// <summary>
    /// Joins the world bounds of the running parts into one box. Aggregate has no seed, so a player
    /// with no running renderer throws.
    /// </summary>
    private static Bounds Figure(Entity player) =>
        player.FindAll<MeshRenderer>().Where(part => part.IsRunning)
            .Select(part => part.Mesh.Bounds.Transformed(part.Entity.WorldMatrix)).Aggregate((all, part) => all.Including(part));

    private static List<Vector3> Flames(Entity fire)
    {
        List<Vector3> flames = [];
        foreach (ParticleEmitter emitter in fire.FindAll<ParticleEmitter>())
        {
            foreach (Particle particle in emitter.Particles)
                flames.Add(particle.Position);
        }
        return flames;
    }

    /// <summary>
    /// The box holds its centre in X and Y and its half extents in Z and W, with the edge outside:
    /// (100, 100, 20, 40) holds pixel (119, 139) but not (120, 100).
    /// </summary>
    private static bool Holds(Vector4 box, Vector2 pixel) =>
        MathF.Abs(pixel.X - box.X) < box.Z && MathF.Abs(pixel.Y - box.Y) < box.W;
}
