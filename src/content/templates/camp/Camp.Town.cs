namespace Thawline.Content;

// The town hall with its crew, and the homes round it.
public sealed partial class Camp
{
    /// <summary>Metres between the tracks of two of the crew, and how near a turn their tracks come together.</summary>
    private const float TrackGap = 1.3f, TracksMeet = 2.5f;

    /// <summary>Metres a neighbour's seat keeps from where the player comes into town, who would start inside him.</summary>
    private const float StartRoom = 3.5f;

    /// <summary>
    /// The crew wait in a slanting row from in front of the hall's pad towards the warehouse. Sent out together from one
    /// spot, they walked inside one another.
    /// </summary>
    private static readonly Vector2 CrewRowStart = new(1f, -2.7f), CrewRowStep = new(0.95f, 0.55f);

    /// <param name="lanes">One for each work: from the warehouse's door to the gate where the crew leaves town.</param>
    public BuildingMain TownHall(Site site, WareHouseMain warehouse, params (Vector2 From, Vector2 To)[] lanes)
    {
        NpcAssignment crew = map.Ui.NpcAssignmentScreen;
        Entity[][] paths = [.. lanes.Select(Lane)];
        (crew.pathArea1, crew.pathArea2, crew.pathArea3, crew.pathArea4) = (paths[0], paths[1], paths[2], paths[3]);
        crew.storage = warehouse.Entity;
        crew.allNPCs =
            [.. Enumerable.Range(0, CampTable.CrewSize).Select(no => CrewMember(no, site.Pad + CrewRowStart + no * CrewRowStep))];
        Entity hall = BuildingModels.TownHall().Placed(At(0f, 0f, 0.6f));
        return Building("TownHall", site, Buildings.TownHall, hall, new(6.2f, 3.4f), Glyphs.Worker, "Town Hall");
    }

    public void House(Vector2 at, int style)
    {
        Entity house = map.Stand("House", at);
        house.Adopt(BuildingModels.House(style));
        Walls(house, new Vector2(3.4f, 3f));
        map.Claim(at, 2.4f);
    }

    /// <summary>Someone who passes the day beside a seat.</summary>
    public void Neighbour(Vector2 near, int outfit)
    {
        Vector2 seat = map.ClaimNear(near, 1.2f, at => Vector2.Distance(at, map.Land.Start) > StartRoom);
        Entity spot = map.Stand("Neighbour", seat);
        spot.Show(BuildingModels.Seat, At(-0.5f, 0f, 0.2f));
        spot.Child("Stand", At(0.8f, 0f, -0.1f).Turned(0f, 200f, 0f)).Adopt(WorkerFigures.Build(outfit).Root);
        Walls(spot, new Vector2(2.4f, 0.7f));
    }

    private Entity[] Lane((Vector2 From, Vector2 To) lane)
    {
        const float ClaimStep = 1.5f;
        Entity gate = map.Stand("Work gate", lane.To);
        Vector2 way = lane.To - lane.From;
        gate.Show(BuildingModels.WorkGate, Origin.Turned(0f, Rotations.YawOf(way.AtHeight(0f)), 0f));
        for (float along = 0f; along <= way.Length() + ClaimStep; along += ClaimStep)
            map.Claim(lane.From + way.Normalized() * along, 0.9f);
        return [map.Stand("Lane", lane.From), gate];
    }

    private NpcCenter CrewMember(int no, Vector2 home)
    {
        Figure figure = WorkerFigures.Build(no);
        Entity root = map.Stand("Crew " + no, home).Hidden();
        root.Adopt(figure.Root);
        return root.Add(new NpcCenter
        {
            anime = figure.Root.Get<Animator>(),
            carringThing = Load(figure),
            speed = CampTable.WorkerSpeed + no * PaceSpread,
            minDisToStorage = UnloadDistance + 2f,
            wayRound = OwnTrack(TrackGap * (no - (CampTable.CrewSize - 1) / 2f)),
        });
    }

    /// <summary>
    /// Keeps to its own side of the way, and comes in to each point. Two on one lane walk at nearly one pace, so on one
    /// track they were in one another for the whole way.
    /// </summary>
    /// <param name="aside">Metres to the right of the way.</param>
    private static Func<Vector3, Vector3, Vector3> OwnTrack(float aside) => (from, goal) =>
    {
        Vector2 way = goal.XZ() - from.XZ();
        float length = way.Length();
        Vector2 right = length > 0f ? new Vector2(way.Y, -way.X) / length : Vector2.Zero;
        return goal + (right * aside * Maths.Clamp01(length / TracksMeet - 0.2f)).AtHeight(0f);
    };
}
