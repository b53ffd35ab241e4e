namespace Thawline.Content;

/// <summary>Where a map's tuning differs from the rules' defaults.</summary>
public static class TuningTable
{
    public static GameManager For(Land land) => new()
    {
        isCenterScene = land.IsTown,

        // The melted patch: its length ahead of the player, and its width. The flame's ray reaches four widths.
        drawerSize = new Vector3(3.4f, 1f, 1.6f),

        collectTime = 0.6f,
        iceMeltSpeed = 45f,
        breakObjYOffset = 0.3f,
        fogStartDis = MapCamera.FogStart,
        fogEndDis = MapCamera.FogEnd,
        farclip = MapCamera.FarClip,
    };
}
