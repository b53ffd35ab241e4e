/*
 * Photographs the shell in two games: Loader uses the first, and the rest of Take shares the
 * second, played from the start screen onwards. Screens are reached by pressing buttons, by
 * calling the hub directly, or by switching a panel on and off with Show. State carries over from
 * step to step: Prompts spends the tokens that FullHud adds, and FullHud puts the bag back for
 * those after it.
 */
namespace Thawline.Playtest;

/// <summary>The loader, the HUD and the shell's panels.</summary>
internal static class ShellShots
{
    public static void Take(Shoot shoot)
    {
        Loader(shoot);
        Driver game = shoot.Open(SceneIndex.WreckShore);
        shoot.TakeAfter(1.5f, "start");
        Show(shoot, "home", Hub.allCanvas.home.Entity, 1.2f);
        game.TapButton("Play");
        shoot.TakeAfter(4f, "hud");
        FullHud(shoot, game);
        Prompts(shoot, game);
        Cold(shoot, game);
        Levels(shoot, game);
    }

    private static void Loader(Shoot shoot)
    {
        shoot.Open(SceneIndex.Loader).Run(0.5f);
        shoot.Take("loader");
        // The preference is written before Restart, so that the loader starts with it already set.
        // The wait then goes by the bar's fill rather than by time.
        Prefs.SetInt("LandReset", 1);
        shoot.Game.Restart();
        shoot.Game.RunUntil(() => Find<LoadingScreen>().loadingBar.Fill > 0.4f);
        shoot.Take("loader-reset");
    }

    // A bag upgraded far and full to the brim, and as many coins and tokens as the counters are likely to hold.
    private static void FullHud(Shoot shoot, Driver game)
    {
        (CollectableTypes Kind, int Count)[] load =
            [.. Enum.GetValues<CollectableTypes>().Take(26).Select(kind => (kind, 1 + (int)kind * (int)kind / 3))];
        // Kept so that the capacity can be put back after the picture, as the same game goes on to
        // the prompts. The coins and tokens stay.
        int usual = Bag.storageCapacity;
        // The capacity becomes the exact sum of the load. Counts are in whole numbers, so the kind
        // with value 5 adds 1 + 25 / 3 = 9.
        Prefs.SetInt(InventoryManager.StorageKey, load.Sum(row => row.Count));
        Bag.UpdateUi();
        foreach ((CollectableTypes kind, int count) in load)
            Bag.AddInventory(kind, count);
        Extensions.ScoreAdder(123_400);
        Hub.AddZizire(25);
        shoot.TakeAfter(0.5f, "hud-full");
        Bag.RemoveAllInventory();
        Prefs.SetInt(InventoryManager.StorageKey, usual);
        Bag.UpdateUi();
        game.Run(2f);
    }

    private static void Prompts(Shoot shoot, Driver game)
    {
        game.TapButton("Settings");
        game.TapButton("Vibration");
        Show("settings", then: "Close");
        Hub.updateGameScreen.SetActive(true);
        Show("update", then: "Later");
        Hub.ConfirmationScreen.SetButton(() => { });
        Show("confirm-token", then: "No");
        // The confirmation screen is opened twice, first with the tokens from FullHud and then
        // with the whole balance taken away, which gives the two different pictures.
        Hub.RemoveZizire(UiManager.Zizire);
        Hub.ConfirmationScreen.SetButton(() => { });
        Show("confirm-video", then: "No");
        Hub.timeStamp.OnTutorialComplete();
        game.TapButton("Star 3");
        Show("rating", then: "Rate");
        // Nothing opens this screen here: it follows from the press on Rate in the step before.
        Show("thanks", then: "Continue");

        // Each picture ends with a press that moves on from the screen, so the next one does not
        // open on top of it.
        void Show(string name, string then)
        {
            shoot.TakeAfter(0.4f, name);
            game.TapButton(then);
        }
    }

    private static void Cold(Shoot shoot, Driver game)
    {
        Vector2 thumb = App.ScreenSize * new Vector2(0.66f, 0.3f);
        game.Press(thumb);
        game.MovePointer(thumb + new Vector2(25f, 55f));
        // The pointer is still held off its starting point, so the player keeps walking while the
        // fuel runs down.
        game.RunUntil(() => Hub.fuelBarBg.IsActive && Hub.fuelBar.Fill < 0.6f);
        shoot.Take("steering");
        game.Release();
        game.RunUntil(() => Hub.camFrostImg.Color.A > 0.3f);
        shoot.Take("chilled");
        game.RunUntil(() => Hub.camFrostImg.Color.A > 0.85f);
        shoot.Take("freezing");
        // Waits for the frost to clear completely, or it would tint the pictures that Levels takes
        // next.
        game.RunUntil(() => Hub.camFrostImg.Color.A == 0f);
    }

    private static void Levels(Shoot shoot, Driver game)
    {
        AllCanvases canvases = Hub.allCanvas;
        canvases.success.finalCoins = 840;
        Hub.ShowWaitTimerTxt(3f, () => { });
        shoot.TakeAfter(1.4f, "countdown");
        // With the 1.4 seconds before the picture this makes 3.4, which outlasts the 3 second
        // countdown and keeps it out of the next pictures.
        game.Run(2f);
        Show(shoot, "success", canvases.success.Entity, 1f);
        Show(shoot, "game-over", canvases.gameOver.Entity, 0.4f);
        Show(shoot, "cover", canvases.loading, 0.1f);
    }

    private static void Show(Shoot shoot, string name, Entity screen, float after)
    {
        screen.SetActive(true);
        shoot.TakeAfter(after, name);
        screen.SetActive(false);
    }
}
