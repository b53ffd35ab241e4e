/*
 * Searches the grid from the player's cell, always opening the cell with the least cost so far
 * plus straight distance to the goal. Find surveys the map, resets the costs and runs the loop;
 * Expand offers each neighbour a cheaper way; the links in cameFrom are then followed back. The
 * arrays and the queue are reused, so only one search can run at a time.
 */
namespace Thawline.Playtest;

/// <summary>Finds the cheapest way over a <see cref="WalkingMap"/>, by A*.</summary>
internal sealed class PathFinder(WalkingMap map)
{
    private static readonly (int X, int Y)[] Neighbours = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly float[] spent = new float[map.Width * map.Height];
    private readonly int[] cameFrom = new int[map.Width * map.Height];
    private readonly PriorityQueue<(int Cell, float Spent), float> open = new();

    /// <summary>The points to pass in order to come within reach of the goal, the first on top.</summary>
    public Stack<Vector2> Find(Vector2 from, Vector2 goal, float reach)
    {
        map.Survey();
        // cameFrom needs no reset, as it is read only for cells reached in this search.
        Array.Fill(spent, float.PositiveInfinity);
        open.Clear();
        int start = map.CellAt(from), last = map.CellAt(goal), end = start;
        open.Enqueue((start, spent[start] = 0f), 0f);

        while (open.TryDequeue(out (int Cell, float Spent) next, out _))
        {
            end = next.Cell;
            // The first test ends the search even if the reach is smaller than the distance from
            // the goal to its cell's middle.
            if (end == last || Vector2.Distance(map.Middle(end), goal) <= reach)
                break;
            // A cell is queued again whenever a cheaper way turns up; its older, dearer entries
            // are skipped here.
            if (next.Spent == spent[end])
                Expand(end, last);
        }

        var way = new Stack<Vector2>();
        // The start is left out, so the stack is empty if the player is already within reach.
        for (int cell = end; cell != start; cell = cameFrom[cell])
            way.Push(map.Middle(cell));
        return way;
    }

    private void Expand(int cell, int last)
    {
        foreach ((int dx, int dy) in Neighbours)
        {
            (int x, int y) = (cell % map.Width + dx, cell / map.Width + dy);
            // Without this, stepping off one side would wrap to a cell in the neighbouring row.
            if (x < 0 || y < 0 || x >= map.Width || y >= map.Height)
                continue;
            int next = y * map.Width + x;
            float total = spent[cell] + map[next] * new Vector2(dx, dy).Length();
            if (total >= spent[next])
                continue;
            (spent[next], cameFrom[next]) = (total, cell);
            // No cell costs less than 1, so the straight distance never overstates what is left.
            open.Enqueue((next, total), total + new Vector2(x - last % map.Width, y - last / map.Width).Length());
        }
    }
}
