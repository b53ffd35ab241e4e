/*
 * Dresses the shore with landmarks that give each fire its own character, from the wreck by the
 * Landing to the lighthouse at the Cove. Most are offsets from a fire; the pieces round the wreck
 * are offsets from the wreck, so the group moves as one.
 */
namespace Thawline.Content;

public static partial class WreckShore
{
    private static void PlaceScenery(Map map)
    {
        // The material is cleared on the renderer of the wreck just placed, so this has to follow
        // Fixture.
        map.Fixture(ShipModels.Wreck, Sites.Wreck.At, yaw: -14f).Get<MeshRenderer>().Material = null;
        // The wreck lies at (11.3, 15.5), outside the shoreline, which puts this floe at (7.1,
        // 11.9), further out to sea.
        map.Moor(Crags.Floe(1), Sites.Wreck.At + new Vector2(-4.2f, -3.6f), yaw: 40f);
        map.Moor(Landmarks.Flotsam, Sites.Wreck.At + new Vector2(-1f, -3.1f), yaw: 10f);
        map.Landmark(Landmarks.Anchor, Sites.Landing.Near(-1.5f, -6.5f));
        map.Landmark(Landmarks.Signpost, Sites.Landing.Near(9f, 3.2f));

        map.Landmark(Landmarks.Derrick, Sites.Quarry.Near(5.5f, 7.5f));
        map.Landmark(Landmarks.CutBlocks, Sites.Quarry.Near(-7f, -5f), yaw: 12f);
        map.Landmark(Landmarks.CutBlocks, Sites.Quarry.Near(12f, 7f), yaw: -20f);

        map.Landmark(Landmarks.StandingStones, Sites.Meadow.Near(-2.5f, 9f));
        map.Landmark(Landmarks.Beehives, Sites.Meadow.Near(5.5f, -4.5f), yaw: -12f);

        map.Windmill(Sites.OldFarm.Near(10.5f, 1.5f));
        map.Landmark(Landmarks.Scarecrow, Sites.OldFarm.Near(3.5f, 4f));
        map.Landmark(Landmarks.Fence, Sites.OldFarm.Near(-8f, -4.5f), yaw: 8f);
        map.Landmark(Landmarks.Fence, Sites.OldFarm.Near(-3.5f, -5.6f), yaw: 16f);
        map.Landmark(Landmarks.Fence, Sites.OldFarm.Near(-12.5f, 3f), yaw: -10f);

        map.Fixture(Landmarks.MineMouth, Sites.MineMouth.At, girth: new Vector2(7f, 4f));
        map.Landmark(Landmarks.MineCart, Sites.Mine.Near(4.5f, -4.5f), yaw: -15f);
        map.Landmark(Landmarks.MineCart, Sites.Mine.Near(0.5f, 10f), yaw: 80f);

        map.Landmark(Landmarks.Lighthouse, Sites.Cove.Near(-13f, -2f));
        map.Landmark(Landmarks.WhaleRibs, Sites.Cove.Near(6.5f, -3f));
        // A fixed point: the shore between z 46 and 60 runs along x = -21, so the boat lies 5 out
        // from it.
        map.Moor(Landmarks.Rowboat, new Vector2(-26f, 54f), yaw: 70f);
    }
}
