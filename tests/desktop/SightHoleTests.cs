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
        Entity fire = Fx.Fire().Spawn(game.Player.Entity.Position + Vector3.UnitZ * behind);
        game.Run(1f);
        game.Host.PrepareToDraw();
        Camera camera = Camera.Main!;
        (Vector4 box, Vector4 plane) = SightHole.Around(camera, Figure(game.Player.Entity), oversampling: 1f);

        Vector3[] over = [.. Flames(fire).Where(flame => Holds(box, camera.WorldToScreen(flame).AsVector2()))];
        int nearer = over.Count(flame => Vector3.Dot(plane.AsVector3(), flame) + plane.W < 0f);
        Assert.True(over.Length > 5, $"Only {over.Length} flames lie over the player.");
        Assert.True(fade ? nearer == over.Length : nearer == 0, $"{nearer} of {over.Length} flames over the player fade.");
    }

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

    private static bool Holds(Vector4 box, Vector2 pixel) =>
        MathF.Abs(pixel.X - box.X) < box.Z && MathF.Abs(pixel.Y - box.Y) < box.W;
}
