/*
 * Runs one video player and the texture it draws into. PlayVideo stops the player, sets the
 * address, renews the texture and calls Prepare; the Prepared signal then starts playback, and
 * each Ended raises PlayedThrough. Setting Resolution replaces the texture for both the picture
 * and the player, and OnDestroy frees what is held.
 */
namespace Tolvane;

/// <summary>Plays a video on a loop into a square texture, which a picture shows.</summary>
public sealed class CrossPromoVideoPlayer : Component
{
    private const int DefaultSide = 256;
    private const int LeastSide = 100;
    private const int GreatestSide = 1080;

    private VideoPlayer? _VideoPlayer;
    private RenderTexture? _RenderTexture;

    public required Picture DisplayImage { get; init; }

    public Signal PlayedThrough { get; } = new();

    /// <summary>The texture is always square: only the width that is asked for counts.</summary>
    public Vector2 Resolution
    {
        get => _RenderTexture is { } texture ? new Vector2(texture.Width, texture.Height) : Vector2.Zero;
        set
        {
            _RenderTexture?.Release();
            // Keeps the side between 100 and 1080: a width of 50 gives 100, and 5000 gives 1080.
            int side = Math.Clamp((int)value.X, LeastSide, GreatestSide);
            DisplayImage.Texture = _RenderTexture = new RenderTexture("Cross-promotion video", side, side);
            _VideoPlayer?.Target = _RenderTexture;
        }
    }

    public RenderTexture RenderTexture => _RenderTexture ??= new RenderTexture("Cross-promotion video", DefaultSide, DefaultSide);

    public void PlayVideo(string url, Action<float>? aspectRatioCB)
    {
        // Adopt runs only when the player is first obtained. Wiring it on every call would raise
        // PlayedThrough several times per ending.
        VideoPlayer player = _VideoPlayer ??= Adopt(Entity.Find<VideoPlayer>() ?? Entity.Add(new VideoPlayer()));
        player.Stop();
        (player.Url, player.Loops) = (url, true);
        // Set after the player exists, so that the setter can point it at the new texture.
        Resolution = new Vector2(DefaultSide);
        // The callback runs at once, before the video is prepared, and gets 1 because the texture
        // is square.
        aspectRatioCB?.Invoke(Resolution.X / Resolution.Y);
        // With an empty address nothing is prepared, so Prepared does not start playback, though
        // the layout callback has already run.
        if (url == "")
            Logger.LogError("Video player url is missing !");
        else
            player.Prepare();
    }

    protected override void OnDisable() => _VideoPlayer?.Stop();

    protected override void OnDestroy()
    {
        _VideoPlayer?.Destroy();
        _RenderTexture?.Release();
        (_VideoPlayer, _RenderTexture) = (null, null);
    }

    private VideoPlayer Adopt(VideoPlayer player)
    {
        player.Prepared.Add(player.Play);
        player.Ended.Add(PlayedThrough.Raise);
        player.Failed.Add(message =>
        {
            player.Stop();
            Logger.LogError("Video player error : " + message);
        });
        return player;
    }
}
