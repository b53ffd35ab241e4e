/*
 * Dresses three decks on which a prototype component is tried by hand. Build runs a setup method
 * once with its Exhibit; the method puts props on the deck, fills in the component's fields and
 * ties it to its input, after which the component does the work. Throwing hangs on the map's own
 * player and animator, while drawing and steering each go through a booth.
 */
namespace Thawline.Content;

// The grenade, the drawing camera and the swipe steering.
public static partial class Workshop
{
    private static Mesh Bomb => Meshes.Shared(m => m
        .Ball(0.3f, Palette.Charcoal).Cylinder(0.1f, 0.38f, Palette.Steel)
        .Glowing(1f, _ => m.Ball(0.08f, Palette.Ember, At(0f, 0.45f, 0f), 5)));

    private static void Grenade(Exhibit exhibit)
    {
        const float FollowThrough = 0.35f;
        exhibit.Sign.KeyHint("A", "Throw one");
        exhibit.Deck.Show(Meshes.Shared(m => m.Keg(At(-1.2f, 0f, 0.6f).Scaled(1.3f), Palette.Charcoal).Case(At(1.2f, 0f, 0.7f))
            .Ring(3, 0.34f, (_, _) => m.Add(Bomb, At(0f, 0.3f, 0f))).Add(Bomb, At(0f, 0.75f, 0f))));

        IdlePlayerController player = exhibit.Map.Player;
        Animator animator = player.stateAnimations.MainAnimator!;
        // Granade and Drawer are factories, so a call makes a fresh entity. The throwing hand is a
        // child of the player's rotating object and therefore turns with him, which keeps the
        // start of the throw on the side he faces.
        Throw thrower = exhibit.Deck.Add(new Throw
        {
            Granade = () => new Entity("Grenade").With(new MeshRenderer(Bomb))
                .With(new Granade { ThrowSpeed = 0.9f, Distance = 6f, jumpPower = 3f }),
            Drawer = Scorch,
            GranadePos = player.rotatingObject.Child("Throwing hand", At(0.4f, 1.1f, 0.4f)),
            playerAnim = animator,
        });
        // The animation decides the moment: ThrowRelease, which must sit on the animator's entity,
        // first spawns the grenade and then starts the 0.35 wait before ThrowFalse.
        animator.Entity.Get<ThrowRelease>().Released.Add(thrower.GranadeSpawn)
            .Add(() => thrower.Wait(FollowThrough, thrower.ThrowFalse));
        // Left to itself, the player would pick another animation in the next frame.
        exhibit.Deck.Add(new EachFrame(() => player.atPenguin = thrower.IsThrowing && animator.IsRunning));
    }

    // A grenade lands at the height of the thrower's waist.
    private static Entity Scorch()
    {
        // The mark is drawn 0.56 below the entity to bring it from waist height to the ground, and
        // its inner disc lies 0.01 higher so that the two don't flicker.
        var scorch = new Entity("Scorch");
        scorch.Show(Meshes.Shared(m =>
            m.Disc(1.1f, Palette.Earth.Darker(0.3f), sides: 7).Disc(0.7f, Palette.Charcoal, At(0f, 0.01f, 0f), 9)),
            At(0f, -0.56f, 0f), shadow: false).Playing(Motions.PopIn).Emit(Fx.Smoke);
        return scorch.With(new AtStart(() => scorch.Destroy(5f)));
    }

    private static void Drawing(Exhibit exhibit)
    {
        exhibit.Deck.Show(Meshes.Shared(m =>
            m.RoundedBox(new(4f, 0.12f, 3.1f), 0.04f, Palette.Bark).Box(new(3.7f, 0.15f, 2.8f), Palette.Paper)
            .Beam(new(1.1f, 0.2f, -1.9f), new(-0.3f, 0.2f, -2.05f), 0.1f, Palette.Token)
            .Spike(new(1.1f, 0.2f, -1.9f), new(1.5f, 0.2f, -1.86f), 0.1f, Palette.Ink)));
        Entity view = exhibit.Booth("Draw"), plane = exhibit.Deck.Child("Paper", At(0f, 0.2f, 0f));
        // At 120 particles a second and 4 seconds of life, about 480 are alive during a long
        // stroke. The last colour has no alpha, so old ink fades out instead of vanishing.
        Template ink = Fx.Of("Ink", new ParticleStyle
        {
            Material = ParticleArt.Dot,
            Rate = 120f,
            Life = 4f,
            Size = 0.22f,
            Colors = [Palette.Token, Palette.Sky, Palette.Teal, Palette.Teal.WithAlpha(0f)],
        });
        view.Add(new DrawController
        {
            _drawerParticleSystem = plane.Emit(ink, plays: false),
            _plane = plane,
            _camera = view,
            _cameraOffset = view.Position - plane.Position,
            _cameraMoveDamping = 1.2f,
            _cameraBounds = new Bounds(plane.Position - new Vector3(1f, 0f, 0.7f), plane.Position + new Vector3(1f, 0f, 0.7f)),
        });
    }

    private static void Swerve(Exhibit exhibit)
    {
        const float Lane = 1.6f;
        exhibit.Deck.Show(Meshes.Shared(m => m.Box(new(4.4f, 0.06f, 2.6f), Palette.Sea)
            .Mirrored(side => side.Repeat(3, (_, i) =>
                side.Box(new(0.1f, 0.08f, 0.5f), Palette.Paper, At(0.75f, 0f, i * 0.85f - 0.85f))))));
        Entity boat = exhibit.Deck.Show(Landmarks.Rowboat, At(0f, 0.15f, 0f).Scaled(0.6f));
        // The limits are world positions, taken from where the boat stands now, so the boat must
        // be placed first. A boat at X 20 may move from 18.4 to 21.6.
        SwerveControls controls = exhibit.Deck.Add(new SwerveControls
        {
            toDrag = boat,
            sensitivity = 600f,
            minMove = boat.Position.X - Lane,
            maxMove = boat.Position.X + Lane,
        });
        exhibit.Booth("Steer").Add(new EachFrame(controls.UpdateInput));
    }
}
