namespace Thawline.Content;

/// <summary>Where a map's tuning differs from the rules' defaults.</summary>
public static class TuningTable
{
    public static GameManager For(Land land) => new()
    {
        isCenterScene = land.IsTown,

        // The melted patch: its length and its width.
        drawerSize = new Vector3(4.2f, 1f, 2f),

        collectTime = 0.6f,
        iceMeltSpeed = 45f,
        breakObjYOffset = 0.3f,
        fogStartDis = MapCamera.FogStart,
        fogEndDis = MapCamera.FogEnd,
        farclip = MapCamera.FarClip,
    };
}
