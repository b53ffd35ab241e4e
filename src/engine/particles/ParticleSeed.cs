/*
 * Computes a particle's place, size, angle and colour at a given time from its birth alone. Sow
 * rolls the birth in the emitter's space, InWorld carries it into the world, and TryFly evaluates
 * it. World-space emitters call InWorld once at birth, local ones at each drawing, so that their
 * particles follow. Chance comes from Roll, which gives the same answer for the same number and
 * Draw.
 */
namespace Thawline.Engine;

/// <summary>
/// A particle's birth. Its whole flight follows from this in closed form, so nothing is stepped, and a frame that is not
/// drawn costs nothing. Its chance comes from its number, never from <see cref="Dice"/>.
/// </summary>
internal readonly record struct ParticleSeed(int Number, double Born, Vector3 Origin, Vector3 Velocity, float Scale)
{
    private const float SwayRate = 2.2f;

    /// <summary>Swaying along z is slower than along x, so that the path is no plain circle.</summary>
    private const float CrossSway = 0.7f;

    /// <summary>
    /// The values feed the hash, so reordering them changes how particles look.
    /// </summary>
    private enum Draw { Life, Size, Angle, Spin, Tint, Speed, Outward, Stray, Heading, X, Y, Z }

    /// <summary>A birth in the emitter's own space.</summary>
    public static ParticleSeed Sow(ParticleStyle style, int number, double born)
    {
        var seed = new ParticleSeed(number, born, default, default, 1f);
        Vector3 spot = seed.Spot(style.Shape);
        Vector3 velocity = seed.Heading(style) * style.Speed.At(seed.Roll(Draw.Speed))
            + spot.Normalized() * style.Outward.At(seed.Roll(Draw.Outward));
        return seed with { Origin = spot * style.Extent, Velocity = velocity };
    }

    public ParticleSeed InWorld(Entity emitter, ParticleStyle style)
    {
        // With ScalesShapeOnly the emitter's scale still places the origin, but leaves speed and
        // size alone.
        Vector3 stretch = style.ScalesShapeOnly ? Vector3.One : emitter.WorldScale;
        float scale = (stretch.X + stretch.Y + stretch.Z) / 3f;
        return new ParticleSeed(Number, Born, emitter.ToWorld(Origin), emitter.Rotation.Rotate(Velocity * stretch), scale);
    }

    /// <summary>False once its life is over.</summary>
    public bool TryFly(ParticleStyle style, double now, out Particle particle)
    {
        float age = (float)(now - Born), lived = age / style.Life.At(Roll(Draw.Life));
        particle = default;
        if (lived >= 1f)
            return false;

        // Distance covered per unit of starting speed. With drag 2 it nears 1/2 however long the
        // particle lives; zero drag needs its own branch to avoid dividing by zero.
        float coasted = style.Drag > 0f ? (1f - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        float fallen = style.Gravity * (style.Drag > 0f ? (age - coasted) / style.Drag : age * age / 2f);
        Vector3 drift = Wander(age) * style.Sway - Vector3.UnitY * fallen;
        var (size, nextSize, sizeBlend) = Neighbours(style.Growth, lived);
        var (color, nextColor, colorBlend) = Neighbours(style.Colors, lived);
        // The tint roll stays below 1, so its index stays inside Tints.
        particle = new Particle(
            Origin + Velocity * coasted + drift * Scale,
            style.Size.At(Roll(Draw.Size)) * float.Lerp(size, nextSize, sizeBlend) * Scale,
            style.Angle.At(Roll(Draw.Angle)) + style.Spin.At(Roll(Draw.Spin)) * age,
            Color.Lerp(color, nextColor, colorBlend) * style.Tints[(int)(Roll(Draw.Tint) * style.Tints.Length)]);
        return true;
    }

    private static (T From, T To, float Blend) Neighbours<T>(T[] stops, float lived)
    {
        // With three stops and lived 0.75, place is 1.5: halfway between stops 1 and 2. A single
        // stop is its own neighbour.
        float place = lived * (stops.Length - 1);
        int index = (int)place;
        return (stops[index], stops[Math.Min(index + 1, stops.Length - 1)], place - index);
    }

    private float Roll(Draw draw) => Noise.Hash(Number, (int)draw);

    private Vector3 Wander(float age)
    {
        float start = Roll(Draw.Heading) * MathF.Tau, now = start + age * SwayRate;
        // Subtracting the starting phase makes the sway zero at birth, so the particle leaves from
        // its origin.
        return new Vector3(MathF.Sin(now) - MathF.Sin(start), 0f, MathF.Cos(now * CrossSway) - MathF.Cos(start * CrossSway));
    }

    private Vector3 Spot(EmitterShape shape)
    {
        (float x, float y, float z) = (Roll(Draw.X), Roll(Draw.Y) * 2f - 1f, Roll(Draw.Z));
        (float sin, float cos) = MathF.SinCos(x * MathF.Tau);
        var rim = new Vector2(cos, sin);
        // The roots keep births evenly spread instead of crowding the middle: on a disc, a roll of
        // 0.25 gives radius 0.5, which encloses a quarter of the area.
        return shape switch
        {
            EmitterShape.Box => new Vector3(x * 2f - 1f, y, z * 2f - 1f),
            EmitterShape.Disc => (rim * MathF.Sqrt(z)).AtHeight(0f),
            EmitterShape.Ring => rim.AtHeight(0f),
            _ => (rim * MathF.Sqrt(1f - y * y)).AtHeight(y) * MathF.Cbrt(z),
        };
    }

    private Vector3 Heading(ParticleStyle style)
    {
        // Rolls the cosine of the stray angle, not the angle, which spreads headings evenly over
        // the cone's cap.
        float along = float.Lerp(1f, MathF.Cos(style.Spread * Maths.DegToRad), Roll(Draw.Stray));
        (float sin, float cos) = MathF.SinCos(Roll(Draw.Heading) * MathF.Tau);
        return Rotations.Look(style.Direction).Rotate(new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1f - along * along), along));
    }
}
