/*
 * Blend adds weighted clip motion to the joints, and Commit writes the sum to their entities and
 * clears it. So blend each clip first, then commit once; committing with nothing blended restores
 * the rest pose.
 */
namespace Thawline.Engine;

/// <summary>Finds the joints of clips under an entity, and blends clips onto them.</summary>
internal sealed class Skeleton(Entity root)
{
    private readonly Dictionary<string, Joint?> named = [];
    private readonly List<Joint> joints = [];
    /// <summary>
    /// Keyed by the identity of the track array, with joints at the same indices as their tracks.
    /// </summary>
    private readonly Dictionary<JointTrack[], Joint?[]> bindings = [];

    public void Blend(Clip clip, float phase, float weight)
    {
        if (!bindings.TryGetValue(clip.Tracks, out Joint?[]? bound))
            bindings[clip.Tracks] = bound = Bind(clip.Tracks);
        for (int i = 0; i < bound.Length; i++)
            bound[i]?.Add(clip.Tracks[i].Channel, clip.Tracks[i].Sample(phase), weight);
    }

    public void SetValues(Clip clip, float phase)
    {
        foreach (ValueTrack track in clip.Values)
        {
            // Values are set at once and without a weight, so Commit does not put them back.
            if (Find(track.Joint) is { } joint)
                track.Set(joint.Entity, track.Sample(phase));
        }
    }

    public void Commit()
    {
        foreach (Joint joint in joints)
            joint.Commit();
    }

    private Joint?[] Bind(JointTrack[] tracks) => Array.ConvertAll(tracks, track => Find(track.Joint));

    private Joint? Find(string name)
    {
        if (named.TryGetValue(name, out Joint? joint))
            return joint;
        if ((name == Clip.Self ? root : root.FindNamed(name)) is { } entity)
            joints.Add(joint = new Joint(entity));
        // A missing joint is stored as null too, so its name is not searched for again.
        return named[name] = joint;
    }
}
