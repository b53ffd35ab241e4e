/*
 * Sets up the filming tools of the capture stage: a moving crane with three camera shots, an
 * umbrella, stacks of props on the player's back, and a pointer that follows touch. AddCapture
 * builds the props and cameras, gives them to a VideoSequence stored in map.Tuning.videoScript,
 * and then binds keys to it. The hand is made before the bindings because the H key captures it.
 * AddKeyList comes last and puts the list of keys on the HUD.
 */
namespace Thawline.Content;

// The shots, the props on the player's back, the umbrella and the hand.
public static partial class CaptureStage
{
    private const int PropPlaces = 8;

    /// <summary>
    /// The numbers given to AsState are what a shot names in its AnimationState: Wide asks for 1
    /// and gets Sweep, Fire asks for 2 and gets Rise.
    /// </summary>
    private static readonly AnimatorController Crane = new(
        Clips.Loop("Still", 1f).AsState(0),
        Clips.Loop("Sweep", 12f).Swing(Clip.Self, yaw: 25f).AsState(1),
        Clips.Loop("Rise", 8f).Sway(Clip.Self, y: 0.8f).AsState(2));

    private static void AddCapture(Map map)
    {
        Entity crane = map.Stand("Crane", Fire.At), figure = map.Player.rotatingObject;
        // Side on, so that the first props show.
        figure.LocalRotation = Rotations.Yaw(115f);
        // There are two umbrellas, this one on the ground and a hidden one on the player's figure,
        // and VideoSequence is given both.
        Entity umbrella = map.Stand("Umbrella", Umbrella.At);
        umbrella.Show(StageModels.Umbrella, Origin.Turned(10f, 0f, -16f));
        Entity confetti = crane.Child("Confetti", At(0f, 2f, 0f)).Hidden();
        confetti.Emit(Fx.Confetti);
        // Keys 1 to 3 below pass positions 0 to 2 in videoSequences, so reordering the shots
        // changes what the keys and the printed list mean.
        VideoSequence video = map.Tuning.videoScript = map.Managers.Add(new VideoSequence
        {
            mainCamera = map.Tuning.mainCam.Entity,
            animator = crane.Add(new Animator { Controller = Crane }),
            videoSequences =
            [
                new() { name = "Wide", AnimationState = 1, camera = MapCamera.Framing(crane, Vector3.Zero, 32f, 40f).Entity },
                new() { name = "Fire", AnimationState = 2, camera = CloseUp(crane), onObjects = [confetti] },
                new() { name = "Hero", camera = CloseUp(map.Player.Entity) },
            ],
            groundUmbrella = umbrella,
            playerUmbrella = figure.Show(StageModels.Umbrella, At(0.55f, 0.2f, 0.1f).Turned(0f, 0f, 8f)).Hidden(),
            resWoodPlaces = Props(figure, CollectableTypes.Wood),
            resCoalPlaces = Props(figure, CollectableTypes.Coal),
        });

        Entity halo = AddHand(map);
        // D0 is bound twice on purpose of two effects: it resets the animation and returns to the
        // main camera. U does nothing once the ground umbrella is inactive, because the call is
        // then made on null and skipped. H works out the new state once and gives it to both
        // isVideo and the halo, which keeps the two in step.
        map.Managers.Add(new KeyBindings(
            (Key.D1, () => video.SetSequence(0)), (Key.D2, () => video.SetSequence(1)), (Key.D3, () => video.SetSequence(2)),
            (Key.D0, video.SetDefaultAnim), (Key.D0, video.SetMainCam),
            (Key.U, () => (umbrella.IsActive ? video : null)?.SetUmbrella()),
            (Key.H, () => halo.SetActive(map.Ui.allCanvas.playArea.isVideo = !halo.IsActiveSelf)),
            (Key.V, () => ToggleSidePoses(map.Player))));
        AddKeyList(map);
    }

    // Aimed above the subject, so that what floats over the fire behind it stays clear of the goal.
    private static Entity CloseUp(Entity subject) =>
        MapCamera.Framing(subject, Vector3.UnitY * 2f, distance: 12f, pitch: 30f).Entity;

    /// <summary>
    /// Places rise by 0.36 from -0.3, so the eighth is at 7 * 0.36 - 0.3 = 2.22, all 0.85 behind
    /// the figure. The kind does not affect the position, so wood and coal shown at the same index
    /// would overlap. They start hidden.
    /// </summary>
    private static Entity[] Props(Entity figure, CollectableTypes kind) =>
    [
        .. Enumerable.Range(0, PropPlaces)
            .Select(i => figure.Show(ResourceModels.Of(kind), At(0f, i * 0.36f - 0.3f, -0.85f)).Hidden()),
    ];

    private static Entity AddHand(Map map)
    {
        Entity marker = map.Camera.Entity.Child("Pointer marker").Hidden();
        ClipPlayer pulse = marker.Show(StageModels.Halo, material: Materials.Unlit, shadow: false)
            .Add(new ClipPlayer(Motions.Pop));
        return marker.With(new TouchFollow { cam = map.Camera, anim = pulse, depth = 4f });
    }

    // The side-facing poses set a pace of their own, and leave it behind.
    private static void ToggleSidePoses(IdlePlayerController player)
    {
        // The flag is flipped before it is tested, so the saved speed is restored on leaving the
        // side poses and not on entering them.
        AnimationStatesHolder states = player.stateAnimations;
        states.isVideo = !states.isVideo;
        if (!states.isVideo)
            player.speedPlayer = PlayerStat.Speed.Saved;
    }

    /// <summary>
    /// These texts are written by hand and not drawn from the bindings, so a changed key must be
    /// changed here too. S, A, D and C are listed although AddCapture does not bind them.
    /// </summary>
    private static void AddKeyList(Map map)
    {
        (string Key, string Does)[] keys =
        [
            ("S", "Add a log"), ("A", "Add coal"), ("D", "Take one off"), ("1-3", "Shots"), ("0", "Main camera"),
            ("C", "Close-up"), ("U", "Umbrella"), ("H", "Show the hand"), ("V", "Side poses"), ("K", "Hide these keys"),
        ];
        Stack list = map.Hud.Canvas.Column(0f).Aligned(Anchor.Left).Padded(12f).Backed(Skins.Plate)
            .Pinned(Anchor.BottomLeft, HudLayout.Margin, Boxes.BannerHeight).Named("Keys");
        foreach ((string key, string does) in keys)
            list.KeyHint(key, does, Color.White);
        map.Managers.Add(new KeyBindings((Key.K, () => map.Ui.MakeTf(list.Entity))));
    }
}
