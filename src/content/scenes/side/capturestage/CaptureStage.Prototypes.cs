/*
 * Builds two interactive set pieces for the capture stage: penguins frozen in ice that join a line
 * behind the player, and a snowman that melts into a gift. Both penguins share one FollowPlayer
 * manager, which holds the rescue time and the list of followers, while a per-frame step on each
 * floe turns that state into ice, steam and gait. The snowman's stages are all built up front and
 * handed to a SnowMan component, which is set off when the player comes within reach.
 */
namespace Thawline.Content;

// The penguin rescue and the one-step snowman.
public static partial class CaptureStage
{
    /// <summary>
    /// The states are numbered by FollowPlayer's constants, so the model's own clips have to be
    /// looked up and given new numbers here.
    /// </summary>
    private static readonly AnimatorController PenguinStates = new(
        Clips.Loop("Trapped", 0.25f).Swing(Clip.Self, roll: 2f).AsState(FollowPlayer.Trapped),
        PetClip(PetState.Happy).AsState(FollowPlayer.Freed),
        PetClip(PetState.Idle).AsState(FollowPlayer.Standing),
        PetClip(PetState.Walk).AsState(FollowPlayer.Walking));

    /// <summary>
    /// Height scale at which the block stops being drawn. Shrinking from 1 at a third per second,
    /// with a rescue time of 3, it gets there after 0.9 * 3 = 2.7 seconds, shortly before the melt
    /// would end at 0.02.
    /// </summary>
    private const float MeltedIce = 0.1f;

    /// <summary>
    /// Finds the model's state whose condition has this pet state's number. States without a
    /// condition compare as null and are passed over, and First throws if none matches.
    /// </summary>
    private static Clip PetClip(PetState state) =>
        PenguinModel.Controller.States.First(each => each.When?.Value == (int)state).Clip;

    private static void AddPenguins(Map map)
    {
        Entity player = map.Player.Entity;
        FollowPlayer chain = map.Managers.Add(new FollowPlayer
        {
            playerController = map.Player,
            animPlayer = map.Player.stateAnimations.MainAnimator!,
            mainCam = map.Tuning.mainCam.Entity,
            thisCam = CloseUp(player),
            partGetAnimal = player.Emit(Fx.GiftCollect, At(0f, 1f, 0f)).Entity.Hidden(),
            rescueTime = 3f,
            moveSpeed = 3,
        });
        // Side by side, so that one's plea does not stand on the other's block.
        AddPenguin(map, chain, Penguins.At + new Vector2(1.5f, -0.3f));
        AddPenguin(map, chain, Penguins.At + new Vector2(-1.5f, 0.3f));
    }

    private static void AddPenguin(Map map, FollowPlayer chain, Vector2 at)
    {
        Entity floe = map.Stand("Trapped penguin", at);
        Entity bird = floe.Child("Penguin", Origin.Turned(0f, 170f, 0f));
        Animator animator = bird.Adopt(PenguinModel.Build()).Add(new Animator { Controller = PenguinStates });
        animator.SetInt(AnimationStatesHolder.State, FollowPlayer.Trapped);
        // Starts disabled, so a press of S does nothing for this penguin until the trigger below
        // enables it.
        PenguinMain penguin = bird.Add(new PenguinMain { parent = chain, animPeng = animator, Enabled = false });

        // S also stacks logs, so a penguin listens for it only while the player is near.
        TriggerOrCollisionEvents near = floe.Reach(2f);
        near.trigEnter.Add(_ => penguin.Enabled = true);
        near.trigExit.Add(_ => penguin.Enabled = false);
        Stack plea = floe.Bubble(Vector3.UnitY * 2f);
        Entity ice = floe.Show(StageModels.IceBlock, material: Materials.Glass),
            steam = floe.Emit(Fx.Steam, At(0f, 1f, 0f)).Entity.Hidden();
        // It reads the same flag that the trigger sets, so the bubble's hint changes together with
        // the listening for S.
        floe.Add(new ShownWhile(() => penguin.Enabled, plea.KeyHint("S", "Free me!").Entity, plea.Text("Help!", 22f).Entity));
        // Rescue is read from the penguin each frame. The target keeps width and depth at 1, so
        // the block loses height alone, and dividing by rescueTime ties the melt to the chain's
        // setting. The test for melting comes after the shrink so that ice and steam follow this
        // frame's height. The gait is left alone until the bird itself is in BodyParts, which
        // keeps the trapped pose from being overwritten.
        floe.Add(new EachFrame(() =>
        {
            plea.Entity.SetActive(!penguin.resuced);
            if (penguin.resuced)
                ice.LocalScale = Maths.MoveTowards(ice.LocalScale, new Vector3(1f, 0.02f, 1f), Clock.Delta / chain.rescueTime);
            bool melting = ice.LocalScale.Y > MeltedIce;
            steam.SetActive(penguin.resuced && melting);
            // Once it is down to a film it would read as a flat pane on the grass.
            ice.SetActive(melting);
            // The chain animates only its newest penguin; the others would slide along on still feet.
            if (chain.BodyParts.Contains(bird))
                animator.SetInt(AnimationStatesHolder.State, Gait(chain));
        }));
    }

    /// <summary>
    /// Walking needs both a player who is dragging and no rescue under way. Anything else, a
    /// missing player included, gives Standing.
    /// </summary>
    private static int Gait(FollowPlayer chain) =>
        chain is { isRescuing: false, playerController.isDragging: true } ? FollowPlayer.Walking : FollowPlayer.Standing;

    private static void AddSnowman(Map map)
    {
        Entity man = map.Stand("One-step snowman", Snowman.At).StandingRoom(0.8f);
        // The bubble and the steam hang from the standing and the melting figure, so each appears
        // and goes with its own stage.
        Entity standing = man.Show(SnowmanModel.Standing(Palette.Token)),
            melting = man.Adopt(SnowmanModel.Build(Palette.Token)).Hidden();
        standing.Bubble(Vector3.UnitY * 3.2f).Text("Come closer", 22f);
        melting.Emit(Fx.Steam, At(0f, 1.4f, 0f));
        Entity gift = man.Show(SnowmanModel.Present(Palette.Token), At(0f, 0.9f, 0f)).Playing(Motions.Hover()).Hidden();
        gift.Emit(Fx.Sparkle);
        // The melt clip plays when enabled, so showing meltMan is enough to start it. The collect
        // effect hangs from the map's root and not from the snowman, so hiding him does not cut it
        // off, and it does not play on creation.
        SnowMan snowman = man.Add(new SnowMan
        {
            player = map.Player.Entity,
            mainCam = map.Tuning.mainCam.Entity,
            thisCam = CloseUp(map.Player.Entity),
            defaultMan = standing,
            meltMan = melting,
            giftBox = gift,
            meltAnim = melting.Add(new ClipPlayer(SnowmanModel.Melt) { PlaysWhenEnabled = true }),
            partGiftColl = map.Root.Emit(Fx.GiftCollect, plays: false),
        });
        // The reach of 2.6 is wider than his standing room of 0.8, so he is set off before the
        // player gets to him. Each entry calls TakeDamage again.
        man.Reach(2.6f).trigEnter.Add(_ => snowman.TakeDamage());
    }
}
