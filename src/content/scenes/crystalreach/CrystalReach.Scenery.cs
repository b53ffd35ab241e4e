/*
 * Dresses the land with landmarks, from the mooring past each fire in turn to the far shore. Most
 * are offsets from a fire or from the mooring, so they follow when it moves. Build calls this
 * before the other placing steps.
 */
namespace Thawline.Content;

public static partial class CrystalReach
{
    private static void PlaceScenery(Map map)
    {
        map.Fixture(Landmarks.Anchor, Sites.Mooring.At + new Vector2(-2f, 1f));
        map.Fixture(Landmarks.Flotsam, Sites.Mooring.At + new Vector2(1.5f, 0.5f));
        // Works out at (20, 2.5), which is 5 beyond the shore corner at (20, 7.5), so the boat
        // lies off the land.
        map.Moor(Landmarks.Rowboat, Sites.Mooring.At - new Vector2(0f, 6.5f), yaw: 15f);
        map.Landmark(Landmarks.HollowTree, Sites.Blackwood.Near(11f, 7f));
        map.Landmark(Landmarks.Toadstools, Sites.Blackwood.Near(-7.5f, -10f));
        map.Landmark(Landmarks.Toadstools, Sites.Blackwood.Near(7f, -10.5f), yaw: 140f);

        map.Landmark(Landmarks.GardenGate, Sites.Grove.Near(-10.5f, 3f));
        map.Landmark(Landmarks.StoneLantern, Sites.Grove.Near(3.8f, 3.5f));
        map.Landmark(Landmarks.StoneLantern, Sites.Grove.Near(-5f, -4.5f));

        map.Landmark(Landmarks.SteppedGarden, Sites.Terraces.Near(-5f, 7.5f));
        map.Landmark(Landmarks.SteppedGarden, Sites.Terraces.Near(11.5f, 8.5f), yaw: 20f);
        map.Landmark(Landmarks.DryWall, Sites.Terraces.Near(5f, -5f), yaw: -14f);
        map.Landmark(Landmarks.DryWall, Sites.Terraces.Near(-5f, -7.5f), yaw: 16f);

        map.Landmark(Landmarks.Spire, Sites.Spires.Near(6.5f, 6.5f));
        map.Landmark(Landmarks.Spire, Sites.Spires.Near(-10f, -6f), yaw: 110f);
        map.Landmark(Landmarks.Spire, Sites.Spires.Near(3f, 16f), yaw: 230f);
        // Both backdrops stand outside the outline and take a full 3D point, so their height is
        // given here; this one comes to -1.5, as GroundY is -3.
        map.Backdrop(Landmarks.Spire, new Vector3(31f, Land.GroundY + 1.5f, 86.5f), scale: 1.5f);
        map.Backdrop(Landmarks.Spire, new Vector3(1f, Landscape.SeaLevel, 79f), yaw: 60f, scale: 1.3f);
    }
}
