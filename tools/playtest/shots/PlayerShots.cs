namespace Thawline.Playtest;

/// <summary>The player at work and in trouble, from the game's own camera.</summary>
internal static class PlayerShots
{
    private const float Close = 0.42f;

    public static void Take(Shoot shoot)
    {
        IntoTheCold(shoot);
        Chopping(shoot);
        Powers(shoot);
    }

    private static Driver Begin(Shoot shoot)
    {
        Driver game = shoot.Open(SceneIndex.WreckShore);
        UiManager.Instance.Play();
        game.Run(1.5f);
        game.RunUntil(() => !UiManager.Instance.tutorial.cameraSet);
        return game;
    }

    private static void IntoTheCold(Shoot shoot)
    {
        Driver game = Begin(shoot);
        shoot.Take("start");
        game.Steer(Vector2.UnitX, 2.2f);
        game.Steer(Vector2.One, 1f);
        shoot.Take("trench");
        shoot.Strip("melting", seconds: 0.8f, crop: Close);
        game.Release();
        game.RunUntil(() => game.Player.curHealth < 90f);
        shoot.Take("freezing");
        game.RunUntil(() => game.Player.isDie);
        shoot.Strip("dying", seconds: 1.2f, crop: Close);
    }

    private static void Chopping(Shoot shoot)
    {
        Driver game = Begin(shoot);
        TakeDamage tree = Scenes.Root.FindAll<TakeDamage>().Where(node => node.IsRunning)
            .MinBy(node => node.Entity.DistanceTo(game.Player.Entity))!;
        tree.Entity.Position = game.Player.startPos + new Vector3(2.6f, 0f, 0.6f);
        game.Steer(Vector2.UnitX, 0.3f);
        game.Release();
        game.RunUntil(() => game.Player.isCutting);
        game.Run(0.85f);
        shoot.Strip("chopping", seconds: 0.75f, crop: Close);
    }

    private static void Powers(Shoot shoot)
    {
        Driver game = Begin(shoot);
        RvAdsMain offers = UiManager.Instance.rvAdsMain;
        foreach (PowerTypes power in new[] { PowerTypes.Flame, PowerTypes.Magnet, PowerTypes.Capacity })
            offers.CollectPowerMeteor(power, default);
        game.Steer(Vector2.UnitX, 2.5f);
        shoot.Take("powers");

        game = Begin(shoot);
        UiManager.Instance.rvAdsMain.CollectPowerMeteor(PowerTypes.Speed, AnimalType.Moose);
        game.Run(2f);
        game.Steer(Vector2.UnitX, 1.5f);
        shoot.Take("riding");

        game = Begin(shoot);
        game.Player.SetShovel(true);
        game.Steer(Vector2.UnitX, 0.3f);
        shoot.Strip("shovel", seconds: 3f, crop: Close);
    }
}
