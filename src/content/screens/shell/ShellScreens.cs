namespace Thawline.Content;

/// <summary>The screens that every map has, wired to its hub.</summary>
public static class ShellScreens
{
    /// <summary>Comes before the features, which put their own things into the HUD.</summary>
    public static void Install(Map map)
    {
        Entity screens = map.Root.Child("Screens"), persistent = screens.Child("Persistent");
        map.Hud = new Hud(persistent);
        BagHud.Install(map);
        SettingsPanel.Install(map, screens);
        map.Ui.hideUis.AddRange([map.Hud.Buttons.Entity, map.Hud.Actions.Entity]);

        PlayCanvas play = PlayScreen.Build(map, screens);
        PersistentCanvas balances = BalancesHud.Build(map, persistent, StartScreen.Build(map, persistent, play));
        PlayScreen.AddCoinBursts(map, play, balances.coinTxt.Entity);
        map.Ui.allCanvas = new AllCanvases
        {
            persistent = balances,
            playArea = play,
            home = LevelScreens.Home(map.Ui, screens),
            success = LevelScreens.Success(map.Ui, screens),
            gameOver = LevelScreens.GameOver(map.Ui, screens),
            loading = LoaderScene.Cover(screens),
        };
        map.Ui.timeStamp = map.Managers.Add(RatingPrompt.Build(screens));
        map.Ui.ConfirmationScreen = map.Managers.Add(Prompts.Confirmation(screens));
        map.Ui.updateGameScreen = Prompts.Update(map.Tuning, screens);
        SurvivalHud.InstallFrost(map, screens);
    }

    /// <summary>Comes after the player, whom the bars follow.</summary>
    public static void Follow(Map map) => SurvivalHud.InstallBars(map);
}
