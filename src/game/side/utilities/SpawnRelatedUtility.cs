/*
 * Computes layouts of points and appends them to lists that the caller supplies. The static shapes
 * rest on OnCircle for angles and on Cell, through AddColumns, for a hexagonal grid. GenHexShape
 * also makes a child of parentObj for each point, and GenCircleShape keeps its ring state in
 * fields that DrawSomething reads and widens. Setting GenerateHex builds one hexagon at the next
 * update.
 */
namespace Thawline.Game;

/// <summary>Adds the points of formations to lists. Only the hexagon lies on the ground; the others stand in x and y.</summary>
public sealed class SpawnRelatedUtility : Component, IUpdate
{
    private const float Root3 = 1.7320508f, HexRadius = 0.175f;
    private const int HexRings = 12;
    private const float ArcStep = 10f, ArcGrowth = 0.001f;
    private const int ArcPoints = 19, BowLines = 9, BowPointsPerLength = 5;

    public required Entity parentObj;
    public bool GenerateHex;
    public List<Vector3> HexPos = [];
    public float angle, _radiusmultiplier, radNew;
    public int points, _pointsmultiplier;

    /// <summary>
    /// The radius is the same for all points, so 12 points at a step of 30 degrees close a circle
    /// and a 13th falls on the first.
    /// </summary>
    public static void GenSpiralShape(int count, float radius, float angleStep, List<Vector3> positions) =>
        positions.AddRange(Enumerable.Range(0, count).Select(i => OnCircle(radius, i * angleStep)));

    /// <summary>
    /// Runs from 90 to 270 degrees, the left half; GetHalfRightStart runs from 270 to 450, the
    /// right half.
    /// </summary>
    public static void GetHalfStart(float radius, int count, List<Vector3> positions) => AddArc(90f, radius, count, positions);

    public static void GetHalfRightStart(float radius, int count, List<Vector3> positions) =>
        AddArc(270f, radius, count, positions);

    /// <summary>
    /// Both sizes count steps, not points: height 3 and width 2 give 3 columns of 4. Cell raises
    /// each column by half a row, which makes the slant.
    /// </summary>
    public static void GenParrallShape(float r, int height, int width, List<Vector3> positions) =>
        AddColumns(r, width + 1, _ => (0, height + 1), positions);

    public static void GenTriShape(float r, int height, int width, List<Vector3> positions)
    {
        // The larger size sets the side, and each column is one point shorter than the last: sizes
        // of 2 give 3 + 2 + 1 points.
        int side = Math.Max(height, width) + 1;
        AddColumns(r, side, column => (0, side - column), positions);
        Shift(positions, new Vector3(-0.5f, -0.5f, 0f));
    }

    public static void GenRectShape(float r, int height, int width, List<Vector3> positions)
    {
        // Starting column / 2 rows lower cancels the slant of Cell. Columns 0 to 3 start at
        // heights of 0, 0.5, 0 and 0.5 rows, so the edge only zigzags.
        AddColumns(r, width, column => (-(column / 2), height), positions);
        Shift(positions, -Vector3.UnitX);
    }

    /// <summary>A fan of lines: five from straight up to the left, then four to the right.</summary>
    public static void GenHalfBowShape(float arrowLen, float radius, List<Vector3> positions)
    {
        for (int line = 0; line < BowLines; line++)
        {
            float degrees = 90f + ArcStep * (line <= BowLines / 2 ? line : BowLines / 2 - line);
            // Starting at 1 keeps the shared centre out of every line. A length of 1.5 gives 7
            // points a line, as 7.5 is cut down.
            for (int i = 1; i <= BowPointsPerLength * arrowLen; i++)
                positions.Add(OnCircle(radius * i, degrees));
        }
    }

    public static void AssignMyPositions(Entity parent, IEnumerable<Entity> transforms, List<Vector3> localPositions) =>
        localPositions.AddRange(transforms.Select(thing => parent.ToLocal(thing.Position)));

    public static Vector3 GetCenterPoint(List<Vector3> positions) => Bounds.Around(positions).Center;

    public static Entity? GetClosestActiveDoll(IEnumerable<Entity> dolls, Vector3 point) =>
        Extensions.GetClosestActiveDoll(dolls, point);

    /// <summary>
    /// Null if no doll is inactive. Squared distances give the same order without a square root.
    /// </summary>
    public static Entity? GetClosestInActiveDoll(IEnumerable<Entity> dolls, Vector3 point) =>
        dolls.Where(doll => !doll.IsActive).MinBy(doll => Vector3.DistanceSquared(doll.Position, point));

    public void OnUpdate()
    {
        if (GenerateHex)
            GenHexShape(HexRadius, HexRings, HexRings, HexPos);
        GenerateHex = false;
    }

    public void GenHexShape(float radius, int height, int width, List<Vector3> positions)
    {
        int n = Math.Max(height, width);
        for (int i = -n; i <= n; i++)
        {
            // These bounds keep i + j within n as well, which cuts the corners off a rhombus. With
            // n of 1 the rows hold 2, 3 and 2 cells.
            for (int j = Math.Max(-n, -n - i); j <= Math.Min(n, n - i); j++)
            {
                positions.Add(Cell(radius, j, i).AsVector2().AtHeight(0f));
                // Numbered by the list's length, so a list that already holds points carries the
                // numbering on.
                parentObj.Child($"P_{positions.Count}", positions[^1]);
            }
        }
    }

    public void GenCircleShape(float radiusFactor, int count, List<Vector3> positions)
    {
        (_radiusmultiplier, radNew, points, _pointsmultiplier) = (0.15f * radiusFactor, 0.03f * radiusFactor, 4, 1);
        // Rings of no radius would never yield a second point.
        for (int i = 0; i < count && radiusFactor > 0f; i++)
            DrawSomething(0, positions);
    }

    /// <summary>Adds the first free point from the index on, beginning a wider ring when this one is full.</summary>
    public void DrawSomething(int index, List<Vector3> positions)
    {
        // Relies on the ring fields that GenCircleShape sets. With a factor of 10 the rings have
        // radii of 0.45, 1.05 and 1.65, with 4, 8 and 16 points.
        while (true)
        {
            int ringPoints = points * _pointsmultiplier;
            Vector3 exact = OnCircle(radNew * _radiusmultiplier, (angle + 360f / ringPoints) * index);
            // Rounding lets Contains recognise a taken spot despite float error. It also merges
            // points that are very close: with a factor of 1 the whole first ring becomes the
            // centre.
            var candidate = new Vector3(MathF.Round(exact.X, 2), MathF.Round(exact.Y, 2), 0f);
            if (!positions.Contains(candidate))
            {
                positions.Add(candidate);
                return;
            }

            if (++index >= ringPoints)
                (index, _pointsmultiplier, _radiusmultiplier) = (0, _pointsmultiplier * 2, _radiusmultiplier + 2f);
        }
    }

    private static Vector3 OnCircle(float radius, float degrees) =>
        new Vector3(MathF.Cos(degrees * Maths.DegToRad), MathF.Sin(degrees * Maths.DegToRad), 0f) * radius;

    /// <summary>
    /// Neighbours are Root3 * radius apart in every direction: for radius 1, column 1 of row 0 is
    /// at (1.5, 0.87), as far from the origin as row 1 of column 0.
    /// </summary>
    private static Vector3 Cell(float radius, int column, int row) =>
        new(1.5f * radius * column, Root3 * radius * (column / 2f + row), 0f);

    /// <summary>
    /// After 19 points the angle starts again, while the radius keeps growing by 0.001 a point, so
    /// the second pass begins 0.019 further out instead of on top of the first.
    /// </summary>
    private static void AddArc(float from, float radius, int count, List<Vector3> positions) =>
        positions.AddRange(Enumerable.Range(0, count)
            .Select(i => OnCircle(radius + i * ArcGrowth, from + i % ArcPoints * ArcStep)));

    private static void AddColumns(float radius, int columns, Func<int, (int First, int Count)> rows, List<Vector3> positions) =>
        positions.AddRange(
            from column in Enumerable.Range(0, columns)
            from row in Enumerable.Range(rows(column).First, rows(column).Count)
            select Cell(radius, column, row));

    /// <summary>
    /// Moves the whole list, including points that were in it before the shape was added.
    /// </summary>
    private static void Shift(List<Vector3> positions, Vector3 by)
    {
        for (int i = 0; i < positions.Count; i++)
            positions[i] += by;
    }
}
