/*
 * Fills three exhibits with villagers: one strikes numbered poses, one plays dance clips and can
 * be gilded, and one falls as a ragdoll in a glass case. Poses and Ragdoll go through
 * Exhibit.Replay, which clears the old figures before new ones are set up, while RandomClip keeps
 * a single dancer and restarts it. AddDoll does the most work: it puts bodies in charge of a
 * figure's limbs, then waits for the sway animation to be switched off before it lets them go.
 */
namespace Thawline.Content;

// Poses, random clips and the ragdoll.
public static partial class Workshop
{
    /// <summary>
    /// Serves both as the clips of CharacterAnimationPlay and as states of the dancer's controller.
    /// Chop wants a callback, and here it has nothing to do.
    /// </summary>
    private static readonly Clip[] Dances =
        [Moves.Cheer, Moves.Shiver, Moves.Chop(_ => { }), Moves.Aim.Swing(Joints.Torso, yaw: 40f)];

    // Four things to do with the arms, by three with the legs.
    private static readonly AnimatorController Posing = new(
    [
        .. from arms in new (float Right, float Left)[] { (140f, -140f), (75f, -75f), (150f, 0f), (20f, -110f) }.Index()
           from legs in new (float Lean, float Kick)[] { (0f, 0f), (16f, 50f), (-14f, -10f) }.Index()
           let number = arms.Index * 3 + legs.Index + 1
           select new AnimatorState(Clips.Loop($"Pose {number}", 2f)
               .Hold(Joints.ArmR, roll: arms.Item.Right).Hold(Joints.ArmL, roll: arms.Item.Left).Swing(Joints.Head, roll: 5f)
               .Hold(Joints.Torso, roll: legs.Item.Lean)
               .Hold(Joints.LegR, roll: legs.Item.Kick)) { When = (poses.Parameter, number) },
    ]);

    /// <summary>
    /// The lower-case poses is the component that goes on each villager. Its parameter selects
    /// among the twelve states of Posing, numbered from 1: arms 2 with legs 1 make 2 * 3 + 1 + 1 =
    /// 8.
    /// </summary>
    private static void Poses(Exhibit exhibit) => exhibit.Replay("Pose again", show =>
    {
        for (int i = 0; i < 3; i++)
            Villager(show, outfit: i, x: (i - 1) * 1.7f, z: -0.4f).With(new poses()).Get<Animator>().Controller = Posing;
    });

    private static void RandomClip(Exhibit exhibit)
    {
        Entity dancer = Villager(exhibit.Deck, outfit: 3, z: -0.4f);
        var animator = dancer.Get<Animator>();
        // Stand takes state 0, so the dance at index i is state i + 1.
        animator.Controller =
            new AnimatorController([Moves.Stand.AsState(0), .. Dances.Select((clip, i) => clip.AsState(i + 1))]);
        CharacterAnimationPlay play = dancer.Add(new CharacterAnimationPlay { clips = Dances, anim = animator });
        // Only renderers without a material of their own count as skin, so gilding leaves the
        // others alone. They are gathered before Hand adds its emitters, which therefore cannot be
        // among them.
        CharacterMeshProperties looks = dancer.Add(new CharacterMeshProperties
        {
            myAnimator = animator,
            skins = [.. dancer.FindAll<MeshRenderer>().Where(part => part.Material is null)],
            leftHandParticle = Hand(Joints.ArmL),
            rightHandParticle = Hand(Joints.ArmR),
            allBoneTransforms = [.. dancer.Tree()],
        });
        var gilt = new Material { Color = Palette.Coin };
        bool gilded = false;
        exhibit.Button("Next", dancer.Restart);
        exhibit.Button("Rest", play.TurnOff);
        exhibit.Button("Gild", () =>
        {
            gilded = !gilded;
            // Null takes the gilt off again, back to the lack of a material by which the skins
            // were chosen.
            looks.SetMySkinColor(gilded ? gilt : null);
            looks.ParticlePlayStatus(gilded ? 1 : 0);
        }, Palette.Coin);

        ParticleEmitter Hand(string arm) => dancer.FindNamed(arm)!.Emit(Fx.Sparkle, At(0f, -0.5f, 0f).Scaled(0.6f), plays: false);
    }

    // He is flung hard enough to leave the yard, so he lives in a glass case.
    private static void Ragdoll(Exhibit exhibit)
    {
        const float Wall = 1f;
        Entity glass = exhibit.Deck.Child("Case", At(0f, CaseSide / 2f, -0.9f));
        glass.Show(CaseFrame);
        glass.Show(CasePanes, material: Materials.Glass, shadow: false);
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        foreach (Vector3 axis in axes.Concat(axes.Select(Vector3.Negate)))
        {
            // Each wall is 1 thick along its axis and 3.7 across. Its middle lies 1.85 out, so its
            // inner face is at 1.35, level with the panes. Abs is needed for the negated axes,
            // where the subtraction would otherwise make the wall thicker.
            glass.Child("Wall", axis * (CaseSide + Wall) / 2f)
                .Add(new BoxCollider { Size = new Vector3(CaseSide + Wall) - Vector3.Abs(axis) * CaseSide });
        }

        exhibit.Replay("Stand him up", show => AddDoll(show.Child("Doll", At(0f, 0.05f, -0.3f).Turned(0f, 180f, 0f))));
    }

    private const float CaseSide = 2.7f, CaseRail = 0.14f;

    // Streaks of glint tell glass from thin air.
    private static Mesh CasePanes => Meshes.Shared(m => m.Box(new Vector3(CaseSide), Palette.Ice.WithAlpha(0.18f))
        .Ring(4, CaseSide / 2f + 0.01f, (_, _) => m
            .Box(new Vector3(0.16f, CaseSide * 0.7f, 0.01f), Palette.Snow.WithAlpha(0.4f), At(-0.35f, 0.1f, 0f).Turned(0f, 0f, -35f))
            .Box(new Vector3(0.07f, CaseSide * 0.45f, 0.01f), Palette.Snow.WithAlpha(0.4f), At(0.05f, 0.25f, 0f).Turned(0f, 0f, -35f))));

    // Timber posts and rails round the panes, as a museum case has.
    private static Mesh CaseFrame => Meshes.Shared(m => m.Ring(4, CaseSide / 2f, (_, _) => m
        .Box(new Vector3(CaseSide + CaseRail, CaseRail, CaseRail), Palette.Timber, At(0f, CaseSide / 2f, 0f))
        .Box(new Vector3(CaseSide + CaseRail, CaseRail * 1.5f, CaseRail), Palette.Bark, At(0f, CaseRail * 0.75f - CaseSide / 2f, 0f))
        .Box(new Vector3(CaseRail, CaseSide, CaseRail), Palette.Timber, At(CaseSide / 2f, 0f, 0f))));

    private static void AddDoll(Entity doll)
    {
        Figure figure = WorkerFigures.Build(outfit: 1);
        doll.Adopt(figure.Root);
        // The trunk comes first and hangs on nothing, as the other five bodies need it for their
        // joints.
        Body trunk = Bone(figure.Hips, 0.3f, 0.3f, null);
        Body[] parts =
        [
            trunk, Bone(figure.Head, 0.42f, 0.38f, trunk), Bone(figure.ArmL, -0.38f, 0.17f, trunk),
            Bone(figure.ArmR, -0.38f, 0.17f, trunk),
            Bone(figure.LegL, -0.36f, 0.18f, trunk), Bone(figure.LegR, -0.36f, 0.18f, trunk),
        ];
        // The figure's own animator would go on posing the limbs that the bodies are to move.
        figure.Root.Get<Animator>().Enabled = false;
        Animator sway = doll.Add(new Animator { Controller = new AnimatorController(Motions.Wobble.AsState(0)) });
        RagdollContainer limbs = doll.With(new RagDoll()).Add(new RagdollContainer
        {
            parts = parts,
            colliderParts = [.. parts.Select(part => part.Entity.Get<Collider>())],
        });
        doll.Add(new EachFrame(() =>
        {
            // Nothing in this method disables sway, so its being off is the signal to let go. The
            // second test keeps the switch from being thrown again on later frames.
            if (!sway.Enabled && !limbs.ActivateRagDoll)
                limbs.ActivateRagDoll = true;
        }));

        // A body at the limb's middle takes the limb over, and hangs by the limb's old pivot.
        Body Bone(Entity limb, float middle, float radius, Body? hangsOn)
        {
            // An arm's middle is -0.38, below its pivot, so the bone sits there. The joint is then
            // placed at the limb's own position, which has to be read before the limb is moved
            // under the bone.
            Entity bone = doll.Child("Bone", doll.ToLocal(limb.ToWorld(Vector3.UnitY * middle)));
            if (hangsOn is not null)
                bone.Add(new BallJoint { To = hangsOn, Pivot = bone.ToLocal(limb.Position) });
            limb.SetParent(bone);
            // The body starts kinematic and its collider off, so the doll holds together until the
            // ragdoll is activated.
            return bone.With(new SphereCollider { Radius = radius, IsTrigger = true, Enabled = false })
                .Add(new Body { IsKinematic = true });
        }
    }
}
