namespace Thawline.Game;

/// <summary>The game's vibrations in the device's terms. Where there is no motor, nothing happens.</summary>
public sealed class VibrationController : Component
{
    public static VibrationController instance => Singleton<VibrationController>.Required;

    private static IHaptics? Haptics => Host.FindService<IHaptics>();

    public void CustomVibrate(int ms) => Haptics?.Vibrate(ms);

    public void VeryLightVibrate() => Haptics?.VibrateDefault();

    public void LightVibrate() => Haptics?.Pop();

    public void MediumVibrate() => Haptics?.Peek();

    public void TapCancelVibrate() => Haptics?.Cancel();

    protected override void OnCreate() => Singleton<VibrationController>.Claim(this);
}
