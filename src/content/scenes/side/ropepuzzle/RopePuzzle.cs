/*
 * Sets up a puzzle in which four ropes hang from pegs and their lower ends are dragged between six
 * sockets. Build works in order of need: sockets come first because a rope's head starts in one,
 * then the ropes go to RopeWorld, and RopeManager takes both. AddScreen comes last, since its
 * buttons and its cheer hook into that manager. Cords drives the layout, and a socket's pointColor
 * and a head's headColor carry the same name where they belong together.
 */
namespace Thawline.Content;

/// <summary>Four crossed ropes on a pegboard in the snow.</summary>
public static class RopePuzzle
{
    /// <summary>
    /// Two more than the entries in Cords, for the spare socket at either end. AddSocket and
    /// AddRope rely on that offset of one, so a new cord needs a new socket as well.
    /// </summary>
    public const int Sockets = 6;
    private const float Spacing = 1.45f, PegHeight = 3.2f, SocketHeight = -3f, GroundY = -5.4f;
    /// <summary>
    /// A rope that hangs straight drops 6.2 units over 43 gaps, about 0.14 each. Slanting across
    /// two sockets, as red does at the start, makes that about 0.16, still within the 0.26 that a
    /// strand reaches forward.
    /// </summary>
    private const int Beads = 44;

    private const float Inset = 14f, ButtonSize = 76f;

    /// <summary>What a ribbon's padding and tails add to the width of its title, and air on either side.</summary>
    private const float RibbonEnds = 184f;

    /// <summary>How far a rope starts out in front of the one that it crosses.</summary>
    private const float LayerGap = 0.5f;

    // The outer sockets are spare. Each rope belongs in the one below its peg.
    private static readonly (string Name, Color Color, int StartsIn, int Layer)[] Cords =
    [
        ("red", Palette.Warning, 3, 2), ("blue", Palette.Sky, 1, 0), ("green", Palette.Go, 4, 0), ("purple", Palette.Token, 2, 1),
    ];

    /// <summary>Counted from the left of the screen, which from this side is +x.</summary>
    public static Vector3 SocketPosition(int index) => new(((Sockets - 1) / 2f - index) * Spacing, SocketHeight, 0f);

    public static void Build(Entity root)
    {
        root.Child("Audio").Add(new AudioManager());
        AddView(root);
        root.Show(RopeModels.Board);
        Entity corners = root.Child("Bounds");
        corners.Child("Low", new Vector3(-4f, -3.6f, 0f));
        corners.Child("High", new Vector3(4f, 2.2f, 0f));
        // The corners span x -4 to 4 and y -3.6 to 2.2. That takes in the outer sockets, at x
        // 3.625 either way and y -3, and leaves out the pegs at y 3.2.
        SetBoundary boundary = corners.Add(new SetBoundary());

        Points[] sockets = [.. Enumerable.Range(0, Sockets).Select(index => AddSocket(root, index))];
        Rope[] ropes = [.. Enumerable.Range(0, Cords.Length).Select(index => AddRope(root, index, sockets, boundary))];
        RopeWorld world = root.Child("Ropes").Add(new RopeWorld { Ropes = ropes, Radius = RopeModels.Thickness });
        AddScreen(root, world.Entity.Add(new RopeManager { allPoints = sockets, ropeContacts = world }));
    }

    /// <summary>
    /// Socket 1 takes its name and colour from Cords[0], red, and socket 4 from Cords[3], purple.
    /// Sockets 0 and 5 are named "spare", which is no cord's name.
    /// </summary>
    private static Points AddSocket(Entity root, int index)
    {
        (string name, Color color, _, _) = index is > 0 and < Sockets - 1 ? Cords[index - 1] : ("spare", Palette.Stone, 0, 0);
        return root.Show(RopeModels.Socket(color), At(SocketPosition(index))).Tagged(Points.Tag)
            .Add(new Points { pointColor = name });
    }

    private static Rope AddRope(Entity root, int index, Points[] sockets, SetBoundary boundary)
    {
        (string name, Color color, int startsIn, int layer) = Cords[index];
        Entity peg = root.Show(RopeModels.Peg(color), At(SocketPosition(index + 1).WithY(PegHeight)));
        Entity head = root.Show(RopeModels.Head(color), At(SocketPosition(startsIn))).With(new SphereCollider { Radius = 0.62f });
        TouchDrag touch = head.Add(new TouchDrag { boundary = boundary });
        head.Add(new HeadMovement
        {
            headColor = name,
            startingPoint = sockets[startsIn],
            touch = touch,
            minDist = Spacing * 0.6f,
            speed = 2f,
        });
        head.Add(new BoxColliderClicked()).btnClicked.Add(Sound(head, Cues.Pop));
        // The beads run from peg to head, so the first lies at the peg and the last at the head.
        return new Rope(peg, head, [.. Enumerable.Range(0, Beads).Select(Bead)]);

        Entity Bead(int i)
        {
            float along = i / (Beads - 1f);
            // The sine is 0 at both ends and 1 halfway, so the rope bows forward between fixed
            // ends. Red, on layer 2, comes out about 1 unit at its middle, purple 0.5, and the two
            // on layer 0 stay flat.
            Vector3 point = Vector3.Lerp(peg.Position, head.Position, along)
                .WithZ(layer * LayerGap * MathF.Sin(along * MathF.PI));
            // A strand reaches on towards the next bead. The last has none to reach, so it is
            // shrunk to a tenth rather than left to jut out past the head.
            return root.Show(RopeModels.Strand(i % 2 == 0 ? color : color.Lighter(0.25f)),
                At(point).Scaled(i == Beads - 1 ? 0.1f : 1f));
        }
    }

    private static Action Sound(Entity owner, AudioClip clip)
    {
        AudioSource source = owner.Add(new AudioSource(clip));
        return () => AudioManager.Instance.PlayTrivialSounds(source);
    }

    private static void AddView(Entity root)
    {
        Entity eye = root.Child("Camera", At(0f, 0.25f, 22f).Turned(0f, 180f, 0f));
        eye.With(new Camera()).With(new CameraBrain());
        root.Child("View", At(eye.Position).Turned(0f, 180f, 0f)).Add(new VirtualCamera { FieldOfView = 33f });
        // The camera stands at z 22, so the board, some 22 units off, lies nearer than FogStart,
        // while the firs from z -5 backwards begin beyond it.
        Atmosphere air = Atmosphere.Current;
        (air.SunDirection, air.ShadowFloor, air.FogStart, air.FogEnd) =
            (Vector3.Normalize(new(-0.3f, -0.5f, -0.8f)), GroundY, 24f, 62f);
        (air.FogColor, air.SkyLight, air.SunIntensity) = (Palette.Sky.Lighter(0.55f), Palette.SnowShade.Lighter(0.15f), 1.1f);
        root.Show(Meshes.Shared(m => m.Disc(90f, Palette.Snow).Repeat(26, (_, i) => m.Fir(
            Palette.Pine, At((i - 12.5f) * 2.3f, 0f, -5f - Noise.Hash(i, 3) * 16f).Scaled(1.5f + Noise.Hash(i, 4))))),
            At(0f, GroundY, 0f), Materials.Scenery, shadow: false);
        root.Emit(Fx.FallingSnow, At(0f, 0f, -14f));
    }

    private static void AddScreen(Entity root, RopeManager puzzle)
    {
        Canvas canvas = root.Screen("Puzzle", UiOrder.Hud);
        Label title = canvas.Column().Pinned(Anchor.Top, 0f, -12f).Ribbon("Untangle the ropes", Palette.Teal);
        // Even the narrowest window keeps the title clear of the buttons in its corners.
        title.Rect.MaxSize = title.Rect.MaxSize with { X = Canvas.ShortSide - 2f * (Inset + ButtonSize) - RibbonEnds };
        Chip hint = canvas.Chip(Glyphs.Hand, "Drag each end to its colour, top ropes first", 44f).Pinned(Anchor.Bottom, 0f, 22f);
        canvas.IconButton("Start over", Glyphs.Retry, size: ButtonSize).Pinned(Anchor.TopLeft, Inset, -Inset)
            .OnClick(puzzle.CloseScene);
        canvas.IconButton("Leave", Glyphs.Close, Palette.Warning, ButtonSize).Pinned(Anchor.TopRight, -Inset, -Inset)
            .OnClick(() => Scenes.Load(SceneIndex.Loader));
        UiRect cheer = canvas.Layer("Solved").Hidden();
        cheer.Confetti();
        cheer.Column().CenteredOn(Anchor.Center).PoppingIn().Ribbon("Solved!", Palette.Go);
        // The win sound has its source on root, not on the cheer layer, which is still hidden when
        // this is wired up.
        puzzle.solved.Add(Sound(root, Cues.Win)).Add(() => cheer.Entity.SetActive(true)).Add(() => hint.Entity.SetActive(false));
    }
}
