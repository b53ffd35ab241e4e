/*
 * Builds the finished ship's launch scene and the panel that follows it, all under one hidden
 * entity that the caller switches on. That wakes Fanfare, which clears the HUD and ads away and
 * opens the panel after Launching.Seconds. The panel's button then runs the reset and loads the
 * next scene, with Wipes telling the reset whether to clear saved values.
 */
namespace Thawline.Content;

/// <summary>What a finished ship brings up: its launch, and then the one way on.</summary>
public sealed record WinScreen(string Title, string Story, string Choice, Livery Ship, bool Wipes)
{
    public static WinScreen SailOn { get; } = new(
        "Ship rebuilt!", "Wreck Shore is green again. Beyond the pack ice lies Crystal Reach, and all you own sails with you.",
        "Sail on", Livery.Timber, Wipes: false);

    public static WinScreen StartOver { get; } = new(
        "Winter is over!", "Both lands have thawed, and the way home is open. Play again? Your purchases and tokens stay yours.",
        "Start over", Livery.Crystal, Wipes: true);

    public Entity Build(Map map, Entity hull)
    {
        Entity win = map.Root.Child("Win screen", hull.Position).Hidden();
        Entity view = win.Child("View");
        MapCamera.Framing(view, new Vector3(1f, 3.5f, 0f), distance: 26f, pitch: 32f).Entity.SetActive(true);
        // A map without pack ice is allowed: the launch is then given null.
        win.Add(new Launching(map.Land, hull, view, map.Root.FindAll<PackIce>().FirstOrDefault()));
        win.Emit(Fx.Confetti, At(0f, 6f, -2f).Scaled(1.6f));
        win.Screen("Shield", UiOrder.Sheet).Layer("Shield").Blocking();

        Panel panel = win.Modal("Win panel", Title, color: Palette.Go, order: UiOrder.Prompt).Celebrating();
        panel.Body.Showcase(ShipModels.Icon(Ship), 210f);
        panel.Body.Paragraph(Story);
        // It starts hidden so that nothing is reset before the click. The key lists name what a
        // wipe must spare: purchases, kept texts, and the sound and vibration settings. A new
        // value that should outlast starting over belongs in them.
        ResetAll reset = map.Root.Child("Land reset").Hidden().Add(new ResetAll
        {
            resetPref = Wipes,
            intPrefs = [.. Products.KeptNumbers, AudioManager.SoundKey, AudioManager.VibrateKey],
            stringPrefs = [.. Products.KeptTexts],
            keptSuffix = Tolvane.PrefDataManager.VersionPrefix,
        });
        panel.Body.Button(Choice, icon: Wipes ? Glyphs.Retry : Glyphs.Ship, height: 88f).Pulsing(0.03f).OnClick(() =>
        {
            // The reset was built hidden, so its entity is switched on before the scene change is
            // asked of it.
            reset.Entity.SetActive(true);
            reset.SceneChange(SceneIndex.Loader);
        });
        // The win entity is already hidden here, so OnEnable waits for the caller to show it. On
        // an active entity the HUD would vanish as soon as the screen was built.
        return win.With(new Fanfare(panel.Root));
    }

    private sealed class Fanfare(Entity panel) : Component
    {
        protected override void OnEnable()
        {
            UiManager hub = UiManager.Instance;
            GameManager.instance.isWaiting = hub.hideUi = true;
            hub.dragController.Block();

            // Nothing comes between the player and the ship: no HUD, and no ad break until the next land.
            hub.pellumSdk.isAds = false;
            hub.allCanvas.persistent.Entity.SetActive(false);
            hub.AdvertisementManager.HideBanner();
            AudioManager.Play(a => a.lvlComplete);
            this.Wait(Launching.Seconds, () => panel.SetActive(true));
        }
    }
}
