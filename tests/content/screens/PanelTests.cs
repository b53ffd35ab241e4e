/*
 * Opens the panels of three scenes in turn and gathers what PanelFit finds wrong with each layout.
 * The test method builds a Driver for a scene and runs that scene's stops; most stops go through
 * Check, which opens a panel, inspects it, closes it and asserts that it no longer runs. The names
 * built and the names seen gather over all the scenes, so a panel that no stop opened is reported
 * at the end. Layout faults are reported together, while a panel that fails to open or close ends
 * the test at once.
 */
using Thawline.Services;
using static Thawline.Content.WreckShore;

namespace Thawline.Tests;

public sealed class PanelTests
{
    /// <summary>These end by themselves or with the scene, so only their layout is checked here.</summary>
    private static readonly string[] Endings = ["Success", "Game over", "Win panel", "No internet", "AdBreak"];

    private readonly List<string> faults = [];
    private readonly HashSet<string> seen = [];
    private readonly HashSet<string> built = [];
    /// <summary>
    /// Set anew by each tour and read by the stops, which therefore work only while a tour is
    /// running.
    /// </summary>
    private Driver game = null!;

    [Theory]
    [ThreeWindows]
    public void EveryPanelFitsTheWindowAndCanBeClosed(float width, float height)
    {
        Tour(SceneIndex.WreckShore, Prompts, Camp, Store, Boxes, Ends);
        Tour(SceneIndex.HarbourTown, Town);
        Tour(SceneIndex.SdkSamples, Samples);

        // Compared only after the last tour, because both sets hold names from all three scenes.
        faults.AddRange(built.Except(seen).Select(name => $"{name} was never opened"));
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));

        void Tour(int scene, params Action[] stops)
        {
            using (game = new Driver(new DriverOptions { Scene = scene, ScreenSize = new Vector2(width, height) }))
            {
                if (scene == SceneIndex.SdkSamples)
                    game.WaitForSdk();
                else
                    game.Serving(("is_adsbreak", false)).Settled().Resume(bare: true);
                // Taken before the stops run, so a panel that a stop itself creates is inspected
                // but not demanded here. The lasting scene is not counted either, though
                // OpenPanels does look there.
                built.UnionWith(Scenes.Root.FindAll<PanelHolder>().Select(NameOf));
                Array.ForEach(stops, stop => stop());
            }
        }
    }

    private static string NameOf(PanelHolder holder) => holder.Entity.Parent!.Name;

    private static PanelHolder[] OpenPanels() =>
        [.. Scenes.Root.FindAll<PanelHolder>().Concat(Scenes.Lasting.FindAll<PanelHolder>()).Where(each => each.IsRunning)];

    private void Prompts()
    {
        Check(() => game.TapButton("Settings"));
        Check(() => Hub.updateGameScreen.SetActive(true));
        Check(() => Hub.ConfirmationScreen.SetButton(() => { }), "No");
        Check(Hub.timeStamp.OnTutorialComplete);
        Check(() => game.TapButton("Equipment"));
    }

    private void Camp()
    {
        Give([.. Enum.GetValues<CollectableTypes>().Select(kind => new Cost(kind, 2))]);
        Check(() => game.TapButton("Bag"));
        // The burning button drifts down the left edge, where a tall window's sheets rise.
        Offers.SpawnTestMeteorRvAds(CollectableTypes.Iron, 120);
        Site[] trades = [Sites.Market, Sites.Armory, Sites.Warehouse, Sites.Tent];
        Site[] stations = [Sites.Blacksmith, Sites.FlameStation, Sites.BagStation, Sites.CoatStation, Sites.BootStation];
        foreach (Site site in trades.Concat(stations))
            Check(() => game.Visit(site));
        Machine(RecipeTable.Sawmill);
    }

    private void Store()
    {
        Check(Shop.BtnOpenIapShop);
        Check(Shop.BtnOpenStartPackUi);
        Check(Shop.BtnOpenNoAdUi);
        Check(Shop.ShowSkipFree);
        Check(Shop.BtnOpenDailyRewardUi);
        Prefs.SetInt("curDayCount", 3);
        Shop.SetDailyData();
        // Opened a second time because the stored day count is now 3 and the daily data was set
        // from it. The name is already in the seen set, and Distinct merges any fault that reads
        // the same both times.
        Check(Shop.BtnOpenNoAdUi);
        Shop.subDay = 3;
        Check(Shop.OpenSubPopup, "Collect");
        Check(Offers.OpenIapPets);
        Check(() => Offers.ziziReScreen.SetActive(true));
    }

    private void Boxes()
    {
        Check(() => game.Visit("Wood crate"));
        Check(() => game.Visit("Cougar offer"));
    }

    private void Ends()
    {
        // The array fixes the list before the loop starts switching these screens on and off.
        foreach (PanelHolder holder in Scenes.Root.FindAll<PanelHolder>().Where(each => Endings.Contains(NameOf(each))).ToArray())
        {
            Entity screen = holder.Entity.Parent!;
            Check(() => Show(screen), () => screen.SetActive(false));
        }

        static void Show(Entity screen)
        {
            // An active screen under an inactive parent would not run, so the parent goes first.
            // Closing switches off only the screen itself.
            screen.Parent!.SetActive(true);
            screen.SetActive(true);
        }
    }

    private void Town()
    {
        Check(() => game.Visit(HarbourTown.Sites.TownHall));
        Check(() => game.Visit("PetBooth"));
        Machine(RecipeTable.StewKitchen);
    }

    private void Samples()
    {
        // One panel is already open when this scene starts, so Check, which counts only newly
        // opened panels, could not pick it up.
        Inspect(OpenPanels().Single());
        foreach (string button in (string[])["By phone", "Quiz", "Slots", "Wheel"])
            Check(() => game.TapButton(button));
        var pack = new StoreProduct("pack", ProductType.Consumable, "Pack", "$4.99");
        Check(() => new PurchaseDialog().Ask(pack, _ => { }), PurchaseDialog.CancelName);
    }

    private void Machine(Recipe recipe)
    {
        Vector3 pad = Find<ConvertorMain>(recipe.Name).Entity.Position + Site.PadOffset;
        Check(() => game.StandAt(pad));
    }

    private void Check(Action open, string closeButton = "Close") => Check(open, () => game.TapButton(closeButton));

    private void Check(Action open, Action close)
    {
        // Panels that were open beforehand are subtracted below, so exactly one new panel must
        // appear: none means that the action did nothing, two that it opened too much.
        PanelHolder[] before = OpenPanels();
        open();
        game.Run(1f);
        PanelHolder panel = Assert.Single(OpenPanels().Except(before));
        Inspect(panel);
        close();
        game.Run(0.5f);
        // Closing is asserted at once because a panel left open would cover the HUD for the stops
        // that follow.
        Assert.False(panel.IsRunning, $"{NameOf(panel)} stays open.");
    }

    private void Inspect(PanelHolder panel)
    {
        seen.Add(NameOf(panel));
        faults.AddRange(PanelFit.Faults(panel).Select(fault => $"{NameOf(panel)}: {fault}"));
    }
}
