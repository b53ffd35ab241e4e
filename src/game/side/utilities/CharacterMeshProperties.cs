/*
 * Gives other code single calls to change a character's animation, skin, hand particles and bone
 * pose, each acting on the parts assigned to it.
 */
namespace Thawline.Game;

/// <summary>The handles on a character's looks.</summary>
public sealed class CharacterMeshProperties : Component
{
    public const string State = AnimationStatesHolder.State;

    public required Animator myAnimator;
    public required MeshRenderer[] skins;
    public required ParticleEmitter leftHandParticle, rightHandParticle;
    public required Entity[] allBoneTransforms;

    public void ParticlePlayStatus(int status)
    {
        foreach (ParticleEmitter hand in (ReadOnlySpan<ParticleEmitter>)[leftHandParticle, rightHandParticle])
        {
            if (status != 0)
                hand.Play();
            else
                hand.Stop();
        }
    }

    public void SetAnimation(int index)
    {
        // An index that comes while the animator is disabled is dropped, not kept for later.
        if (myAnimator.Enabled)
            myAnimator.SetInt(State, index);
    }

    public void SetMySkinColor(Material? material) => Array.ForEach(skins, skin => skin.Material = material);

    public void SetBonesDefaultPos(Vector3[] positions)
    {
        // Positions are local and pair with the bones by order. Zip stops at the shorter list, so
        // surplus bones keep their pose.
        foreach ((Entity bone, Vector3 position) in allBoneTransforms.Zip(positions))
            bone.LocalPosition = position;
    }

    /// <summary>A hook for a character that has a blast.</summary>
    public void SetMyParticleBlast(int index) { }
}
