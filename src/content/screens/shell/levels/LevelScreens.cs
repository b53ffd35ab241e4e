/*
 * Builds the canvases shown before, after winning and after losing a level, and returns the
 * component put on each. The success and game over panels subscribe to the hub's win and fail
 * signals, which switch their roots on. The home canvas subscribes only to being switched off,
 * when the title is left. Each reward label is handed to its component as countAdding.
 */
namespace Thawline.Content;

/// <summary>The canvases round a level that can be won or lost. All start switched off.</summary>
internal static class LevelScreens
{
    /// <summary>Long enough for the reward to reach the counter.</summary>
    private const float CollectSeconds = 1.3f;

    public static HomeCanvas Home(UiManager hub, Entity screens)
    {
        Canvas canvas = screens.Screen("Home", UiOrder.Sheet).Hidden();
        // Shares the title's anchor and drop with StartScreen, so the ribbon hangs under the
        // land's name: (175 + 40) / 2 + 6 = 113.5 units below the title's middle, plus half a
        // ribbon.
        Stack holder = canvas.Column().CenteredOn(StartScreen.TitleAnchor, 0f, -StartScreen.RibbonDrop);
        hub.OnLeavingTitle(() => canvas.Entity.SetActive(false));
        return canvas.Entity.Add(
            new HomeCanvas { levelTxt = holder.Ribbon("", Palette.Ember), blockingImg = canvas.Backdrop().Entity });
    }

    public static SuccessCanvas Success(UiManager hub, Entity screens)
    {
        Panel panel = screens.Modal("Success", "Level complete", 580f, Palette.Go);
        panel.Body.Showcase(Glyphs.Star, 170f);
        Chip reward = panel.Body.Amount(Glyphs.Coin, size: 72f);
        Button collect = panel.Body.Button("Collect").Sized(260f, 0f);
        panel.Canvas.Confetti();
        SuccessCanvas success = panel.Root.Add(new SuccessCanvas { originalBtn = collect, countAdding = reward.Label });
        collect.OnClick(() =>
        {
            // Disabled before anything else, since the panel stays up for another 1.3 seconds and
            // a second press would collect again and queue a second move to the next level.
            collect.Interactable = false;
            success.SetValuesOriginal(reward.Rect);
            success.Wait(CollectSeconds, success.MoveToNextLevel);
        });
        hub.win.Add(() => panel.Root.SetActive(true));
        return success;
    }

    public static GameOverCanvas GameOver(UiManager hub, Entity screens)
    {
        Panel panel = screens.Modal("Game over", "Level failed", 540f, Palette.Warning);
        panel.Body.Icon(Glyphs.Sad, 150f).Bobbing(4f);
        panel.Body.Paragraph("The cold won this time.", 30f);
        Chip reward = panel.Body.Amount(Glyphs.Coin, size: 56f);
        panel.Body.Button("Try again", Palette.Sky, Glyphs.Retry).OnClick(hub.SetTries).OnClick(hub.RestartGame);
        hub.fail.Add(() => panel.Root.SetActive(true));
        return panel.Root.Add(new GameOverCanvas { countAdding = reward.Label });
    }
}
