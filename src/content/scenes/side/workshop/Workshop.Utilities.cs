/*
 * Gives the small helpers for layout, timing, tutorials and spawning a deck each. Most demos hang
 * on a button: Replay hands its callback a holder to fill, and variables captured outside the
 * callback carry the state from one run to the next, such as which shape is due. The step tutorial
 * is driven by pads instead, and uses the text of the exhibit's note to tell which step is on.
 */
namespace Thawline.Content;

// Formations, coins, timed moves, the step tutorial and the scatter tools.
public static partial class Workshop
{
    /// <summary>
    /// A generator fills the list it is given. Hexagon and Rings need an instance of the utility,
    /// which the others ignore because they call static methods.
    /// </summary>
    private static readonly (string Name, Action<SpawnRelatedUtility, List<Vector3>> Generate)[] Shapes =
    [
        ("Hexagon", (maker, points) => maker.GenHexShape(0.3f, 3, 3, points)),
        ("Rings", (maker, points) => maker.GenCircleShape(10f, 28, points)),
        ("Circle", (_, points) => SpawnRelatedUtility.GenSpiralShape(18, 2f, 20f, points)),
        ("Left arc", (_, points) => SpawnRelatedUtility.GetHalfStart(2f, 19, points)),
        ("Right arc", (_, points) => SpawnRelatedUtility.GetHalfRightStart(2f, 19, points)),
        ("Triangle", (_, points) => SpawnRelatedUtility.GenTriShape(0.3f, 5, 5, points)),
        ("Rectangle", (_, points) => SpawnRelatedUtility.GenRectShape(0.3f, 5, 7, points)),
        ("Parallelogram", (_, points) => SpawnRelatedUtility.GenParrallShape(0.3f, 3, 5, points)),
        ("Bow", (_, points) => SpawnRelatedUtility.GenHalfBowShape(1f, 0.6f, points)),
    ];

    private static Mesh Pawn =>
        Meshes.Shared(m => m.Cone(0.17f, 0.4f, Palette.Teal, sides: 6).Ball(0.12f, Palette.Paper, At(0f, 0.42f, 0f), 5));

    private static void Formations(Exhibit exhibit)
    {
        const float Reach = 2.1f;
        // Kept outside the callback so that it survives a replay. The remainder brings the tenth
        // run back to the first of the nine shapes.
        int shown = 0;
        exhibit.Replay("Next shape", show =>
        {
            (string name, var generate) = Shapes[shown++ % Shapes.Length];
            List<Vector3> points = [];
            generate(show.Add(new SpawnRelatedUtility { parentObj = show.Child("Points") }), points);
            Vector3 middle = SpawnRelatedUtility.GetCenterPoint(points);
            // Scales a shape of any size so that its farthest point lies 2.1 from the middle: if
            // that point is 0.7 away, fit is 3. This needs at least one point, as Max throws on an
            // empty list, and a point that is off the middle, or the division is by zero.
            float fit = Reach / points.Max(point => Vector3.Distance(point, middle));
            // Adding Y and Z lays a shape flat on the deck whether it was made upright or level,
            // since the unused axis is zero once the middle is taken off.
            foreach (Vector3 offset in points.Select(point => (point - middle) * fit))
                show.Show(Pawn, At(offset.X, 0f, offset.Y + offset.Z)).Playing(Motions.PopIn);
            exhibit.Note.Text = $"{name} of {points.Count} points";
        });
    }

    private static void CoinDemo(Exhibit exhibit)
    {
        exhibit.Deck.Show(TreasureModels.OpenChest(Palette.Teal), At(1.4f, 0f, 0f).Scaled(0.6f));
        exhibit.Replay("Gather again", show => show.Child("Coins", At(-1f, 1.3f, -0.6f)).Add(new CoinCollectionAnimation
        {
            coinPrefab = () => new Entity("Coin").With(new MeshRenderer(CoinModel.Mesh)),
            collectionPoint = show.Child("Heap", At(1.4f, 1.3f, -0.3f)),
            coinText = show.WorldText(new Vector3(0f, 0.4f, -1.6f)),
        }));
    }

    private static void TimedMoves(Exhibit exhibit)
    {
        const float Seconds = 2f, Run = 1.6f;
        MoveOverTime mover = exhibit.Deck.Child("Mover").Add(new MoveOverTime());
        Entity penguin = exhibit.Deck.Adopt(PenguinModel.Build()).Placed(At(-Run, 0f, 0.8f).Turned(0f, 180f, 0f));
        Entity balloon = exhibit.Deck.Show(OfferModels.Balloon(Palette.Warning), At(Run, 0.1f, -1.2f).Scaled(1.1f));
        Bar bar = exhibit.Sign.Bar(Palette.Go, 210f);
        Label number = bar.Caption("0", 18f).CenteredOn(Anchor.Center);
        bar.Fill.Fill = 0f;
        float side = -1f;
        exhibit.Button("Move", () =>
        {
            // The first press turns side to 1, which sends the penguin from -1.6 to 1.6 and the
            // balloon the other way. Targets come from side and not from the present position, so
            // a press halfway through a move adds no drift.
            side = -side;
            mover.Entity.Restart();
            mover.StartRoutine(mover.MoveOverSecondsLocal(penguin, penguin.LocalPosition.WithX(side * Run), Seconds));
            // This routine takes a world position, so the deck's own X has to be added. With the
            // deck at X 50 and side 1, the balloon heads for 48.4, while the penguin's local
            // target is plain 1.6.
            mover.StartRoutine(
                mover.MoveOverSecondsGlobal(balloon, balloon.Position.WithX(exhibit.Deck.Position.X - side * Run), Seconds));
            mover.StartRoutine(mover.MoveOverSecondsFloat(1f, Seconds, share => bar.Fill.Fill = share));
            // In whole numbers: the plain text routine would show every fraction on the way.
            mover.StartRoutine(mover.MoveOverSecondsFloat(100f, Seconds, count => number.Text = $"{count:0}"));
        });
    }

    private static void StepTutorial(Exhibit exhibit)
    {
        const string AllDone = "All three steps are done";
        // asks and pads run in parallel, and the index of a pad also picks the entry in allEvents.
        // A new step needs a text here and a spot below, and AllDone should change with the count.
        string[] asks = ["Step 1: stand on the left pad", "Step 2: now the right pad", "Step 3: and the far one"];
        Vector3[] pads = [new(-1.4f, 0f, -0.8f), new(1.4f, 0f, -0.8f), new(0f, 0f, 1.3f)];
        exhibit.Note.Text = AllDone;
        TutorialSteps steps = exhibit.Deck.Add(new TutorialSteps
        {
            tutorialTxtDisplay = exhibit.Note,
            txtAnimation = exhibit.Note.Playing(UiClips.Bump),
            allEvents = [.. asks.Select(_ => new CurrentSt())],
        });
        foreach ((int step, Vector3 spot) in pads.Index())
        {
            Entity pad = exhibit.Deck.Child("Step pad", spot);
            pad.PadMark(0.8f);
            Entity arrow = pad.Show(MarkerModels.Arrow, At(0f, 0.7f, 0f).Scaled(0.7f)).Playing(Motions.Bob()).Hidden();
            // The order matters. Finishing a step writes AllDone, and BeginNext then overwrites it
            // with the next request; after the third pad no step is left to start, so AllDone
            // stays.
            pad.Reach(0.5f).trigEnter.Add(_ => steps.CallCurrentStepFinish(step)).Add(_ => BeginNext());
            steps.AddMethodCallsToStepStart(step, () => steps.DisplayTxtMessage(asks[step]));
            steps.AddMethodCallsToStepFinish(step, () => steps.DisplayTxtMessage(AllDone));
            steps.AddMethodCallsToStepFinish(step, () => Effects.Play(Fx.Unlock, pad.Position));
            // The note's text serves as the state here, so the requests must differ from each
            // other, and changing the note elsewhere hides the arrow.
            pad.Add(new ShownWhile(() => exhibit.Note.Text == asks[step], arrow));
        }

        exhibit.Button("Start over", steps.StartOver).OnClick(BeginNext);
        exhibit.Deck.Add(new AtStart(BeginNext));

        // Only the step whose turn it is answers.
        void BeginNext()
        {
            for (int step = 0; step < asks.Length; step++)
                steps.CallCurrentStepStart(step);
        }
    }

    private static void Scatter(Exhibit exhibit)
    {
        // It is flipped before use, so the first run shows the disc.
        bool squares = true;
        exhibit.Replay("Strew again", show =>
        {
            squares = !squares;
            exhibit.Note.Text = squares ? "Over four squares, by distance" : "Over a disc, thickest in the middle";
            // For the squares the middle stands 0.9 off centre on both axes, half the square
            // distance of 1.8. The disc is centred on the deck.
            Entity middle = show.Child("Middle", squares ? At(-0.9f, 0.2f, -0.9f) : At(0f, 0.2f, 0f));
            middle.With(squares
                ? new ResSpawnner2
                {
                    centerPoint = middle,
                    warmZoneRadius = 0.5f,
                    spawnSquareDistance = 1.8f,
                    totalResources = 22,
                    spawn = true,
                    resourcePrefabs = [Named(CollectableTypes.Gold), Named(CollectableTypes.BlueCrystal)],
                }
                : new ResourceSpawner
                {
                    centerPoint = middle,
                    useSpawnRadius = true,
                    spawnRadius = 2.6f,
                    totalResource = 70,
                    spawn = true,
                    resourcesToSpawn = [Share(CollectableTypes.Apple, 0.6f), Share(CollectableTypes.Carrots, 0.4f)],
                });
        });

        static Template Piece(CollectableTypes kind) => () => new Entity("Piece").With(new MeshRenderer(ResourceModels.Of(kind)));
        static ResSpawnner2.ResourcePrefab Named(CollectableTypes kind) =>
            new() { prefab = Piece(kind), identifier = kind.Key() };
        static ResourceSpawnData Share(CollectableTypes kind, float share) =>
            new() { resourcePrefab = Piece(kind), spawnPercentage = share };
    }
}
