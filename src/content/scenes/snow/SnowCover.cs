namespace Thawline.Content;

/// <summary>Lays a map's snow, in chunks and also in one piece, and adds the choice of view that switches between them.</summary>
public static class SnowCover
{
    private const float ChunkSize = 12f;
    private const int MeasuringSeconds = 6;

    /// <summary>A chunk comes back with its snow whole, so that must happen out of sight in the widest window.</summary>
    private const int ReachAcross = 34, ReachAhead = 30, ReachBehind = 23;

    private const int NearReachAcross = 30, NearReachAhead = 26, NearReachBehind = 20;
    private const float NearFieldOfView = 33f, NearFogStart = 26f, NearFogEnd = 50f;

    private static readonly Mesh CoarseChunk = SnowSheet.Grid(12), Chunk = SnowSheet.Grid(20), FineChunk = SnowSheet.Grid(48);
    private static readonly Mesh OnePiece = SnowSheet.Grid(128);

    public static void Install(Map map, Landscape landscape)
    {
        Entity snow = map.Root.Child("Snow cover");
        var chunkSize = new Vector2(ChunkSize);
        map.Tuning.snowTextureChunk = SnowSheet.Paint(chunkSize);
        SnowSheet whole = Lay(landscape.SnowArea, OnePiece);

        map.Managers.Add(new ZoomInOut
        {
            fPSCounter = AddCounter(map),
            _camera = map.Tuning.mainCam,
            BrainCam = map.Camera.Entity.Get<CameraBrain>(),
            needToOptimize = true,
            timerAfter = MeasuringSeconds,
            zoomOutFov = MapCamera.FieldOfView,
            camFarClipOut = MapCamera.FarClip,
            fogStartOut = MapCamera.FogStart,
            fogEndOut = MapCamera.FogEnd,
            zoomInFov = NearFieldOfView,
            camFarClipIn = NearFogEnd,
            fogStartIn = NearFogStart,
            fogEndIn = NearFogEnd,
            disFromPlayerX = ReachAcross,
            disFromPlayerZFor = ReachAhead,
            disFromPlayerZBack = ReachBehind,
            disFromPlayerXLow = NearReachAcross,
            disFromPlayerZForLow = NearReachAhead,
            disFromPlayerZBackLow = NearReachBehind,
            mainSnowBase = [whole.Entity.Hidden()],
            snowPlane = whole.Surface,
            snowMat = whole.Material,
            drawCam = whole.Camera,
            lowMesh = FineChunk,
            lowtexture = SnowSheet.Paint(landscape.SnowArea.Size, 2f),
            allSnowBases = [.. Lattice.Tiles(landscape.SnowArea, ChunkSize).Where(landscape.HasSnow)
                .Select(tile => Streamed(Lay(tile, Chunk)))],
            AllMeshes = [CoarseChunk, Chunk, FineChunk],
            Alltexture = [SnowSheet.Paint(chunkSize, 2f), SnowSheet.Paint(chunkSize), SnowSheet.Paint(chunkSize, 8f)],
            curSnowMesh = 1,
            curSnowDrawer = 1,
        });

        SnowSheet Lay(Rect area, Mesh grid) =>
            SnowSheet.Lay(snow, area, Land.GroundY, grid, landscape.SnowTint, landscape.SnowArea);
    }

    // Only the paint is streamed. The surface costs nothing out of view, and must be there when a camera roams far.
    private static Entity Streamed(SnowSheet chunk) => chunk.Entity
        .With(new SnowTexturePaint { _cam = chunk.Camera, _meshRenderer = chunk.Surface })
        .With(new DIsActive { disFromPlayerX = ReachAcross, disFromPlayerZFor = ReachAhead, disFromPlayerZBack = ReachBehind });

    private static FPSCounter AddCounter(Map map) => map.Managers.Add(new FPSCounter { shoFps = App.IsDebug });
}
