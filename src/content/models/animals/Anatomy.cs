namespace Thawline.Content;

/// <summary>The joints that all animals share, so that their clips can be shared too, and the features of their faces.</summary>
public static class Anatomy
{
    public const string Trunk = "Trunk", Head = "Head", Jaw = "Jaw", Ears = "Ears", Tail = "Tail";

    /// <summary>Forelegs, arms, wings or flippers.</summary>
    public const string ForeL = "ForeL", ForeR = "ForeR";

    public const string HindL = "HindL", HindR = "HindR";

    /// <summary>Hangs a limb on the right, and its mirror image on the left.</summary>
    public static Entity Limbs(this Entity body, string left, string right, Mesh rightLimb, Vector3 rightPivot)
    {
        body.Joint(right, rightLimb, At(rightPivot));
        body.Joint(left, Meshes.Shared(m => m.Add(rightLimb, Origin.Scaled(-1f, 1f, 1f)), rightLimb),
            At(rightPivot.WithX(-rightPivot.X)));
        return body;
    }

    /// <summary>Four legs of one make, the hind ones as far behind the middle as the fore ones are ahead.</summary>
    public static Entity FourLegs(this Entity body, Mesh leg, Vector3 shoulder) =>
        body.Limbs(ForeL, ForeR, leg, shoulder).Limbs(HindL, HindR, leg, shoulder.WithZ(-shoulder.Z));

    /// <summary>Two button eyes with a glint.</summary>
    public static MeshBuilder KindEyes(this MeshBuilder m, Vector3 right, float radius) => m.Mirrored(side => side
        .Ball(radius, Palette.Ink.Darker(0.5f), At(right).Scaled(1f, 1.2f, 0.8f), sides: 6)
        .Glowing(1f, glint =>
            glint.Ball(radius * 0.42f, Color.White, At(right + new Vector3(0.1f, 0.55f, 0.55f) * radius), sides: 3)));

    /// <summary>Two burning slits under a frown.</summary>
    public static MeshBuilder FierceEyes(this MeshBuilder m, Vector3 right, float width, Color fire, Color brow) =>
        m.Mirrored(side => side.Group(At(right).Turned(0f, 0f, 22f).Scaled(width), eye => eye
            .Glowing(1f, slit => slit.Box(new(1f, 0.6f, 0.6f), fire))
            .Box(new(1.4f, 0.32f, 0.6f), brow, At(0f, 0.45f, -0.05f))));

    /// <summary>A tuft, claw, fang or horn.</summary>
    public static MeshBuilder Spike(this MeshBuilder m, Vector3 root, Vector3 tip, float radius, Color color) =>
        m.Beam(root, tip, radius, color, sides: 4, endRadius: 0f);

    /// <summary>Diagonal pairs of legs swing together.</summary>
    public static Clip Trot(this Clip clip, float stride) =>
        clip.Swing(ForeL, stride).Swing(HindR, stride).Swing(ForeR, -stride).Swing(HindL, -stride);

    /// <summary>The fore pair reaches out while the hind pair pushes off.</summary>
    public static Clip Gallop(this Clip clip, float stride) =>
        clip.Swing(ForeL, -stride).Swing(ForeR, -stride, lag: 0.08f).Swing(HindL, stride).Swing(HindR, stride, lag: 0.08f);

    /// <summary>Eases a pair of limbs through keys of (phase, pitch).</summary>
    public static Clip Pitch(this Clip clip, string left, string right, params (float Phase, float Pitch)[] keys) =>
        clip.Pitch(left, keys).Pitch(right, keys);

    /// <summary>Eases a joint through keys of (phase, pitch).</summary>
    public static Clip Pitch(this Clip clip, string joint, params (float Phase, float Pitch)[] keys) =>
        clip.Turn(joint, Array.ConvertAll(keys, key => (key.Phase, key.Pitch, 0f, 0f)));

    /// <summary>Raises both fore limbs sideways, and beats them.</summary>
    public static Clip Flap(this Clip clip, float spread, float beat, int times) => clip
        .Hold(ForeR, roll: spread).Swing(ForeR, roll: beat, times: times)
        .Hold(ForeL, roll: -spread).Swing(ForeL, roll: -beat, times: times);
}
