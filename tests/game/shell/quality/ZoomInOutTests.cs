/*
 * Checks the choice between near and far view and the snow textures that depend on the view's
 * settings. The frame rate during the first seconds decides the view, which is saved and then used
 * on later starts. The zoom toggle and the paint resolution are tested separately, each on its own
 * Driver.
 */
namespace Thawline.Tests;

public sealed class ZoomInOutTests
{
    private static ZoomInOut View => Find<ZoomInOut>();

    [Theory]
    [InlineData(24.9f, ZoomInOut.NearView)]
    [InlineData(25.1f, ZoomInOut.FarView)]
    public void TheFrameRateChoosesTheViewOnceAndForAll(float framesPerSecond, int choice)
    {
        using var game = new Driver(SceneIndex.WreckShore);
        // Steps at a fixed rate until 2 seconds past the measuring time; 25 frames a second lies
        // between the two cases.
        while (game.Seconds < View.timerAfter + 2)
            game.Step(1f / framesPerSecond);
        AssertChosen();

        game.Restart();
        // The second start runs at the opposite speed, 60 for the far view and 10 for the near
        // one, so a new measurement would flip the choice.
        while (game.Seconds < 3 * View.timerAfter)
            game.Step(choice == ZoomInOut.NearView ? 1f / 60f : 1f / 10f);
        AssertChosen();

        void AssertChosen()
        {
            bool near = choice == ZoomInOut.NearView;
            Assert.Equal(choice, Prefs.GetInt("isOptimized"));
            Assert.Equal(near ? View.zoomInFov : View.zoomOutFov, Camera.Main!.FieldOfView, 3);
            Assert.Equal(near ? View.camFarClipIn : View.camFarClipOut, Tuning.farclip);
            Assert.Equal(near ? View.fogEndIn : View.fogEndOut, Atmosphere.Current.FogEnd);
            Assert.False(View.fPSCounter.Enabled);
        }
    }

    [Fact]
    public void TheZoomArrivesFromOutsideItsRangeAndTheToggleBringsItBack()
    {
        using var game = new Driver(SceneIndex.WreckShore);
        // Starts 10 degrees below the near view, so the first toggle has to come back into the
        // range and the second cross it.
        View._camera.FieldOfView = View.zoomInFov - 10f;

        foreach (float wanted in (float[])[View.zoomInFov, View.zoomOutFov])
        {
            View.ButtonToggleZoom();
            game.Run(1.5f);
            Assert.Equal(wanted, View._camera.FieldOfView);
        }
    }

    [Fact]
    public void ChunksNeverShareAPaintTextureWhateverItsResolution()
    {
        using var game = new Driver(SceneIndex.WreckShore);
        game.Step();
        View.BtnInceSnowTexture();
        View.BtnInceSnowTexture();

        SnowTexturePaint[] chunks = [.. View.allSnowBases.Select(chunk => chunk.Get<SnowTexturePaint>())];
        Assert.Distinct(chunks.Select(chunk => chunk._cam.Target));
        // The material must show the very texture its own camera paints on, or a chunk would
        // display stale or foreign tracks.
        Assert.All(chunks, chunk => Assert.Same(chunk._cam.Target, chunk._meshRenderer.Material!.GetTexture("_DrawerRt")));
        // Two presses reach the last and final entry of the texture list.
        Assert.Equal(View.Alltexture[^1].Width, chunks[0]._cam.Target!.Width);
    }
}
