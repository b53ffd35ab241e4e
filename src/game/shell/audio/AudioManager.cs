/*
 * Holds two switches, for sound and vibration, and checks them before playing, stopping or
 * vibrating on request. OnEnable reads both from the prefs; each toggle flips its switch and saves
 * it, and the sound switch is also pushed onto the Enabled flag of the listed sources. Other code
 * usually reaches a source through the static Play and Stop, which let the caller pick it from the
 * instance claimed in OnCreate. Vibrations run from MakeVibrate through a named method to the
 * VibrationController.
 */
namespace Thawline.Game;

/// <summary>
/// The scene's sounds and vibrations. Everything goes through here, so the player's two switches hold everywhere.
/// </summary>
public sealed class AudioManager : Component
{
    /// <summary>Both keys hold 1 when their switch is off.</summary>
    public const string SoundKey = "IsSoundOn", VibrateKey = "IsVibrateOn";

    /// <summary>The music, and the cold and warm ambience.</summary>
    public AudioSource? audioSourceSfx, audioInSnow, audioOutSnow;

    public AudioSource? btnClick, lvlFail, lvlComplete, upgradeBtSource, unlockBtSource, npcHelp, powerUp;
    public AudioSource? enemyDamage, enemyKill, cut, noMoney, coinCollect;
    public AudioSource[] coinSource = [];

    private bool isSoundEnabled = true, isVibrateEnabled = true;

    public static AudioManager Instance => Singleton<AudioManager>.Required;

    private static VibrationController Motor => VibrationController.instance;

    public static bool IsSoundOn() => Instance.isSoundEnabled;

    public static bool IsVibrateOn() => Instance.isVibrateEnabled;

    /// <summary><c>AudioManager.Play(sounds => sounds.cut)</c></summary>
    public static void Play(Func<AudioManager, AudioSource?> pick) => Instance.PlayTrivialSounds(pick(Instance));

    public static void Stop(Func<AudioManager, AudioSource?> pick) => Instance.StopTrivialSounds(pick(Instance));

    public void SetMusicOnOff()
    {
        isSoundEnabled = !isSoundEnabled;
        Prefs.SetInt(SoundKey, isSoundEnabled ? 0 : 1);
        ApplySoundSwitch();
    }

    public void SetVibrateOnOff()
    {
        isVibrateEnabled = !isVibrateEnabled;
        Prefs.SetInt(VibrateKey, isVibrateEnabled ? 0 : 1);
    }

    public void PlayTrivialSounds(AudioSource? source)
    {
        if (isSoundEnabled)
            source?.Play();
    }

    public void StopTrivialSounds(AudioSource? source)
    {
        if (isSoundEnabled)
            source?.Stop();
    }

    public void PlayMusic() => PlayTrivialSounds(audioSourceSfx);

    public void StopMusic() => StopTrivialSounds(audioSourceSfx);

    public void OnButtonClick()
    {
        // A missing or disabled click source ends the method before the vibration too, so with
        // sound off a button neither clicks nor vibrates.
        if (!isSoundEnabled || btnClick is not { Enabled: true })
            return;
        btnClick.Play();
        MakeVibrate(VibrationType.Low);
    }

    /// <summary>
    /// The switch is tested here and not in the methods it calls. The value counts for Custom
    /// alone.
    /// </summary>
    public void MakeVibrate(VibrationType vibe, int value = 0)
    {
        if (!isVibrateEnabled)
            return;
        switch (vibe)
        {
            case VibrationType.Light:
                LightVibrate();
                break;
            case VibrationType.Low:
                LowVibrate();
                break;
            case VibrationType.Medium:
                MediumVibrate();
                break;
            case VibrationType.Custom:
                CustomizedVibrate(value);
                break;
            default:
                // A new kind of vibration needs its own case above, or it throws here, though only
                // while vibration is on.
                throw new ArgumentOutOfRangeException(nameof(vibe), vibe, null);
        }
    }

    /// <summary>
    /// The names shift by one step on the way down: Light here is the controller's VeryLight, and
    /// Low is its Light.
    /// </summary>
    public void LightVibrate() => Motor.VeryLightVibrate();

    public void LowVibrate() => Motor.LightVibrate();

    public void MediumVibrate() => Motor.MediumVibrate();

    /// <summary>
    /// The motor gets half the length asked for: 50 becomes 25, and 1 becomes 0 by integer
    /// division.
    /// </summary>
    public void CustomizedVibrate(int ms) => Motor.CustomVibrate(ms / 2);

    protected override void OnCreate() => Singleton<AudioManager>.Claim(this);

    protected override void OnEnable()
    {
        isSoundEnabled = Prefs.GetInt(SoundKey) == 0;
        isVibrateEnabled = Prefs.GetInt(VibrateKey) == 0;
        ApplySoundSwitch();
    }

    private void ApplySoundSwitch()
    {
        AudioSource?[] switched =
        [
            audioSourceSfx, audioInSnow, audioOutSnow, btnClick, lvlFail, lvlComplete, upgradeBtSource, unlockBtSource,
            npcHelp, powerUp, enemyDamage, enemyKill, coinCollect, .. coinSource,
        ];
        // Sources left unset are null in this array, and the conditional assignment passes over
        // them.
        foreach (AudioSource? source in switched)
            source?.Enabled = isSoundEnabled;
    }
}
