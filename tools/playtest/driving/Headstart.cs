using System.Text.Json;
using Thawline.Services;

namespace Thawline.Playtest;

/// <summary>
/// Begins later in the game. Each word writes to the save of the land that is open, and <c>Resume</c> takes that save up:
/// <c>new Driver(SceneIndex.WreckShore).Lit(7, 4).AtStep("Shovel").Resume()</c>.
/// </summary>
public static class Headstart
{
    private const float SettleSeconds = 1.5f;

    private static FireSite[] Fires => (LandUnderfoot ?? throw new InvalidOperationException("No land is open.")).Fires;

    public static int[] FullCovers(FireSite[] fires) => [.. fires.Select(fire => fire.MaxCover)];

    extension(Driver game)
    {
        /// <summary>The land's first fires, in their order, burn at these covers.</summary>
        public Driver Lit(params int[] covers)
        {
            foreach ((int order, (FireSite site, int cover)) in Fires.Zip(covers).Index())
            {
                CenterPoint fire = Find<CenterPoint>(site.Name);
                Prefs.SetInt(site.Name + "Cover", cover);
                Prefs.SetInt(site.Name + "UpLevel", cover - fire.startCover);
                Prefs.SetInt(site.Name + "FireVarants", cover / 2);
                Prefs.SetInt("UnlockLevel", Hub.unlockManager.arrivalLevel + order);
                for (int i = 0; i < fire.allNeeds.Length; i++)
                    Prefs.Delete($"{site.Name}{i}curCollection");
            }
            return game;
        }

        /// <summary>Every fire of the land is full grown.</summary>
        public Driver Thawed() => game.Lit(FullCovers(Fires));

        /// <summary>Every step before the first of that name is done.</summary>
        public Driver AtStep(string name) => Array.FindIndex(Tutorial.allTuto, step => step.name == name) is >= 0 and var index
            ? game.PastSteps(index)
            : throw new ArgumentException($"The tutorial has no step \"{name}\".", nameof(name));

        public Driver PastTutorial() => game.PastSteps(Tutorial.allTuto.Length);

        /// <summary>The land is thawed, the tutorial is behind and the shop is open, and the start brings no meteor.</summary>
        public Driver Settled()
        {
            Prefs.Delete("FirstSession");
            return game.Thawed().PastTutorial().Saved(("ShowStore", 1));
        }

        /// <summary>The land as it is near its end: settled, with every worker freed and fed.</summary>
        public Driver Late()
        {
            game.Step();
            foreach (NPCmain worker in Scenes.Root.FindAll<NPCmain>())
                game.Saved((worker.npcName + "unlocked", 1), (worker.npcName + "fuels", worker.maxFuels));
            return game.Settled();
        }

        /// <summary>No ad, rating prompt or daily reward is due.</summary>
        public Driver Undisturbed()
        {
            StoredTime.Write("DailyReward", Clock.UtcNow);
            return game.Saved((Products.NoAds, 1), ("rateCounter", 10));
        }

        public Driver Saved(params (string Key, object Value)[] values)
        {
            foreach ((string key, object value) in values)
            {
                if (value is int whole)
                    Prefs.SetInt(key, whole);
                else if (value is float number)
                    Prefs.SetFloat(key, number);
                else
                    Prefs.SetString(key, (string)value);
            }
            return game;
        }

        /// <summary>The remote service delivers these values.</summary>
        public Driver Serving(params (string Key, object Value)[] values)
        {
            string json = JsonSerializer.Serialize(values.ToDictionary(each => each.Key, each => each.Value));
            File.WriteAllText(Path.Combine(game.DataFolder, RemoteValuesFile.FileName), json);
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
                Hub.Play();
            game.Run(SettleSeconds);
            game.AwaitControl();
            return game;
        }

        private Driver PastSteps(int count) =>
            game.Saved([.. Enumerable.Range(0, count).Select(step => ($"{Scenes.ActiveIndex}tutoDone{step}", (object)1))]);
    }

    private static void ClearTheLand()
    {
        foreach (ResMix scatter in Scenes.Root.FindAll<ResMix>())
            scatter.allResources = [];
        foreach (Component source in Scenes.Root.FindAll<Component>().Where(each => each is TakeDamage or RandomiseCollact))
            source.Entity.Destroy();
    }
}
