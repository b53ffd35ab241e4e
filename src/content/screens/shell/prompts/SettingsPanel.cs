/*
 * Builds the settings modal and puts the gear button that opens it in the HUD's top right corner.
 * A press on a switch goes to the SettingScreen, and the switch's look changes only when one of
 * that screen's on or off signals fires.
 */
namespace Thawline.Content;

/// <summary>The sound and vibration switches, and the button that opens them.</summary>
internal static class SettingsPanel
{
    public static void Install(Map map, Entity screens)
    {
        Panel panel = screens.Modal("Settings panel", "Settings", 540f, order: UiOrder.Prompt);
        panel.CloseButton();
        // Made before the switches, which subscribe to its signals and call its methods.
        SettingScreen screen = panel.Root.Add(new SettingScreen());
        AddSwitch(panel, "Sound", Glyphs.Sound, screen.soundOn, screen.soundOff).OnClick(screen.OnMusicButtonPressed);
        AddSwitch(panel, "Vibration", Glyphs.Vibration, screen.hapticOn, screen.hapticOff).OnClick(screen.OnVibrateButtonPressed);
        panel.Body.Note($"{App.ProductName} {App.Version}");

        map.Hud.TopRight.IconButton("Settings", Glyphs.Gear, size: HudLayout.TopHeight).OnClick(() => panel.Root.SetActive(true));
    }

    private static Button AddSwitch(Panel panel, string name, Sprite icon, Signal turnedOn, Signal turnedOff)
    {
        Stack card = panel.Body.Card();
        card.Icon(icon, 64f);
        card.Text(name, 32f).Aligned(Anchor.Left).Grow();
        Button button = card.Box(132f, 60f, name).Pressable();
        Entity on = button.SwitchLook(on: true), off = button.SwitchLook(on: false);
        // The look follows the signals rather than counting presses, so it also turns when the
        // screen raises them for another reason.
        turnedOn.Add(() => Show(true));
        turnedOff.Add(() => Show(false));
        return button;

        void Show(bool isOn)
        {
            on.SetActive(isOn);
            off.SetActive(!isOn);
        }
    }
}
