/*
 * Dresses the square with its fountain and lamps, and the shore and the water with landmarks,
 * nearly all at absolute points.
 */
namespace Thawline.Content;

public static partial class HarbourTown
{
    private static void PlaceScenery(Map map)
    {
        map.Fixture(Landmarks.Fountain, Sites.Fountain.At);
        Vector2[] lamps =
            [new(27.5f, 13.5f), new(32.5f, 13.5f), new(26.3f, 27.5f), new(33.7f, 27.5f), new(18.7f, 19f), new(41f, 19f)];
        foreach (Vector2 spot in lamps)
            map.Fixture(Landmarks.LampPost, spot);
        map.Landmark(Landmarks.Flotsam, new Vector2(34.5f, 9.8f));
        map.Landmark(Landmarks.Beehives, new Vector2(50f, 20f));
        // At z = 22 the shore runs at about x = 53.4, so the lighthouse stands some 3 beyond it.
        map.Backdrop(Landmarks.Lighthouse, new Vector3(56.5f, Landscape.SeaLevel, 22f));
        // The southern shore runs at z = 8, so both boats lie about 5 off it.
        map.Moor(Landmarks.Rowboat, new Vector2(23f, 3f), yaw: 20f);
        map.Moor(Landmarks.Rowboat, new Vector2(37f, 2.6f), yaw: 165f);
    }
}
