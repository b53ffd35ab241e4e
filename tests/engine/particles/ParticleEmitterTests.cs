/*
 * Checks the flight, trail and lifetime of particles in a running game. Drawn prepares a frame
 * before it copies an emitter's particles, so the tests can let long stretches pass undrawn and
 * still expect the particles that continuous drawing would have shown. The stream used by two of
 * them emits 20 a second that live one second, so about 20 are alive once it is steady.
 */
namespace Thawline.Tests;

public sealed class ParticleEmitterTests : IDisposable
{
    private static readonly ParticleStyle Stream = new() { Rate = 20f, Life = 1f };

    private readonly Driver game = new(_ => { });

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABurstFliesFallsAndEndsWithItsParent()
    {
        var style = new ParticleStyle { Burst = 5, Life = 2f, Direction = Vector3.UnitX, Speed = 3f, Gravity = 10f };
        ParticleEmitter effect = Scenes.Root.Emit(Fx.Of("Burst", (style, Vector3.UnitY)), plays: false);
        Assert.False(effect.IsPlaying);

        effect.Play();
        game.Run(1f);
        Particle[] particles = Drawn(effect.Entity.Children[0].Get<ParticleEmitter>());

        Assert.Equal(5, particles.Length);
        // After one second a particle has flown 3 along x and fallen half of 10 from its start at
        // height 1, to -4.
        Assert.All(particles,
            particle => Assert.InRange(Vector3.Distance(new Vector3(3f, -4f, 0f), particle.Position), 0f, 0.2f));
        // The parent plays for as long as its child has particles alive, here 2 seconds.
        Assert.True(effect.IsPlaying);
        game.Run(1.1f);
        Assert.False(effect.IsPlaying);
    }

    [Theory]
    [InlineData(false, 6f)]
    [InlineData(true, 0f)]
    public void AMovingStreamLeavesATrailThoughOnlyTheLastFrameIsDrawn(bool isLocal, float length)
    {
        ParticleEmitter emitter = Scenes.Root.Emit(Fx.Of("Stream", Stream with { IsLocal = isLocal }));
        // In world space the particles stay where they were born, and their one-second life spans
        // about 6 units of this motion. Local ones move along with the emitter.
        game.FrameEnded += () => emitter.Entity.Position += Vector3.UnitX * 0.1f;

        game.Run(5f);
        Particle[] particles = Drawn(emitter);

        Assert.InRange(particles.Length, 19, 21);
        // Particles are kept oldest first, so the last one lies farthest along.
        Assert.InRange(particles[^1].Position.X - particles[0].Position.X, length - 0.5f, length + 0.5f);
    }

    [Fact]
    public void AStreamSleepsOutOfViewIsWholeWhenSeenAndDiesAwayWhenStopped()
    {
        Entity camera = Scenes.Root.Child("Camera", new Vector3(500f, 0f, -10f)).With(new Camera());
        ParticleEmitter emitter = Scenes.Root.Emit(Fx.Of("Stream", Stream));
        game.Run(3f);
        Assert.Empty(Drawn(emitter));

        camera.Position = new Vector3(0f, 0f, -10f);
        // No time passes after the camera moves, so the full stream has to be there in the first
        // frame that shows it.
        Assert.InRange(Drawn(emitter).Length, 19, 21);

        emitter.Stop();
        // Half a second after the stop, the older half of the particles has died.
        game.Run(0.5f);
        Assert.InRange(Drawn(emitter).Length, 9, 11);
        game.Run(0.6f);
        Assert.Empty(Drawn(emitter));
    }

    private Particle[] Drawn(ParticleEmitter emitter)
    {
        game.Host.PrepareToDraw();
        return emitter.Particles.ToArray();
    }
}
