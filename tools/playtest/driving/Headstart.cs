namespace Thawline.Playtest;

/// <summary>Begins a test or a picture later in the game, from a save that a player could have made.</summary>
public static class Headstart
{
    private const float SettleSeconds = 1.5f;

    public static T Find<T>(string name) where T : Component => Scenes.Root.FindAll<T>().Single(each => each.Entity.Name == name);

    public static int Held(CollectableTypes kind) => InventoryManager.instance.GetResourceCollNo(kind);

    public static LevelledFeeder[] HungryFeeders() =>
        [.. Scenes.Root.FindAll<LevelledFeeder>().Where(each => each is { IsRunning: true, maxed: false })];

    public static void Give(params Cost[] goods)
    {
        foreach (Cost each in goods)
            InventoryManager.instance.AddInventory(each.Kind, each.Amount, true, 0f);
    }

    public static void GiveWhatIsMissing(NeedFeeder feeder) =>
        Give([.. feeder.allNeeds.Select(need => new Cost(need.collectable, need.curCollection))]);

    private static void ClearTheLand()
    {
        foreach (ResMix scatter in Scenes.Root.FindAll<ResMix>())
            scatter.allResources = [];
        foreach (Component source in Scenes.Root.FindAll<Component>().Where(each => each is TakeDamage or RandomiseCollact))
            source.Entity.Destroy();
    }

    extension(Driver game)
    {
        /// <summary>Saves the fires, in the land's order, at these covers.</summary>
        public Driver Lit(Land land, params int[] covers)
        {
            foreach ((FireSite site, int cover) in land.Fires.Zip(covers))
            {
                CenterPoint fire = Find<CenterPoint>(site.Name);
                Prefs.SetInt(site.Name + "Cover", cover);
                Prefs.SetInt(site.Name + "UpLevel", cover - fire.startCover);
                Prefs.SetInt(site.Name + "FireVarants", cover / 2);
                for (int i = 0; i < fire.allNeeds.Length; i++)
                    Prefs.Delete($"{site.Name}{i}curCollection");
            }

            Prefs.SetInt("UnlockLevel", UiManager.Instance.unlockManager.arrivalLevel + covers.Length - 1);
            return game;
        }

        /// <summary>Saves every step before the first of that name as done; with no name, all of them.</summary>
        public Driver AtStep(string? name)
        {
            TutorialThings[] steps = UiManager.Instance.tutorial.allTuto;
            for (int i = 0; i < steps.Length && steps[i].name != name; i++)
                Prefs.SetInt($"{Scenes.ActiveIndex}tutoDone{i}", 1);
            return game;
        }

        /// <summary>Saves a player who is past the ads and the prompts.</summary>
        public Driver Undisturbed()
        {
            Prefs.SetInt(Products.NoAds, 1);
            Prefs.SetInt("rateCounter", 10);
            StoredTime.Write("DailyReward", Clock.UtcNow);
            return game;
        }

        /// <summary>Restarts, and plays until the player has the joystick.</summary>
        /// <param name="bare">Clears the land of all that would fall into the bag by itself.</param>
        public Driver Resume(bool bare = false)
        {
            game.Restart(Scenes.ActiveIndex);
            if (bare)
                ClearTheLand();
            game.Run(SettleSeconds);
            if (!UiManager.IsPlaying)
                UiManager.Instance.Play();
            game.Run(SettleSeconds);
            game.AwaitControl();
            return game;
        }

        public void AwaitControl() =>
            game.RunUntil(() => !UiManager.Instance.tutorial.cameraSet && UiManager.Instance.dragController.Enabled);

        /// <summary>Spares the walk, and stands there for a while.</summary>
        public void StandAt(Vector3 spot, float seconds = 0.2f)
        {
            Entity player = UiManager.Instance.playerControler.Entity;
            player.Position = spot.WithY(player.Position.Y);
            game.Run(seconds);
        }

        /// <summary>Steps away first, since a completed level stops the feeding until the player comes back.</summary>
        public void StandBy(LevelledFeeder feeder, float seconds = 0.2f)
        {
            Vector3 spot = feeder.Entity.Position - Vector3.UnitZ * (feeder is CenterPoint ? Campfires.StandOff : 0f);
            game.StandAt(spot - Vector3.UnitZ * 3f, 0.1f);
            game.StandAt(spot, seconds);
        }

        public void CompleteLevel(LevelledFeeder feeder)
        {
            int level = feeder.upgradeLevel;
            GiveWhatIsMissing(feeder);
            game.StandBy(feeder, 0f);
            game.RunUntil(() => feeder.upgradeLevel > level);
        }
    }
}
