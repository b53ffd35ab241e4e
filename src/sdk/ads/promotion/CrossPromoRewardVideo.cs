/*
 * Downloads one video to disk, then plays it from there for a reward. Create starts the request,
 * and Keep sets IsReady once the file is written. Show stores the reward, which OnPlayedThrough
 * pays and Close discards.
 */
namespace Tolvane;

/// <summary>A downloaded video that rewards and goes after one full play. Closed sooner, it gives nothing.</summary>
public sealed class CrossPromoRewardVideo() : CrossPromoBase(AdType.RewardVideo), IRewardVideo
{
    public const string VideoFile = "VideoAdVideo1.mp4";

    private Action? OnRewardAction;

    /// <summary>This run's download is on the disk.</summary>
    public bool IsReady { get; private set; }

    public override void Create()
    {
        var request = WebRequest.Get(Settings.Get("promo_video_url", LocalPublisher.VideoAddress));
        Services.CoroutineManager.ExecuteCoroutine(Utility.Request(request, Keep));
        OnCreate();
    }

    public void Show(Action? onRewardAction)
    {
        // Storing the reward before SetUp works because SetUp removes an older instance through
        // CleanAdInstance, not through Close, which would clear it.
        OnRewardAction = onRewardAction;
        Renderer.RenderVideoAd(SetUp(PrefabType.VideoAd, Close), OnPlayedThrough);
    }

    public override void Close()
    {
        OnRewardAction = null;
        base.Close();
    }

    private void OnPlayedThrough()
    {
        // Close clears the field, hence the copy. Closing first also means the looping video
        // cannot pay twice.
        Action? reward = OnRewardAction;
        Close();
        reward?.Invoke();
    }

    private void Keep(WebReply reply)
    {
        string? failure = reply.Error ?? TryWrite(reply.Bytes);
        if (failure is null)
            IsReady = true;
        else
            Logger.LogError("Video download failed: " + failure);
    }

    /// <summary>
    /// Returns null on success and the error's message on a refusal; other exceptions pass through.
    /// </summary>
    private static string? TryWrite(byte[] video)
    {
        try
        {
            DataFiles.Replace(VideoFile, video);
            return null;
        }
        catch (Exception error) when (DataFiles.IsRefusal(error))
        {
            return error.Message;
        }
    }
}
