/*
 * Plays the camera work of the current step as routines. StartSequence ends the routine before it
 * and starts CameraSequence, which cuts to the step's camera, shows its arrow, frees the player
 * and schedules the prompts. The routines share cameraSet: in a frame where it is false OnUpdate
 * switches the step cameras off, so it has to be set before a cut.
 */
namespace Thawline.Game;

// The cameras that show the player where to go, and the prompts that follow them.
public sealed partial class TutorialMain
{
    private const float FirstDisplaySeconds = 1f;
    private const float ArrowSeconds = 0.5f;
    private const float LingerSeconds = 1.5f;
    private const float GlimpseSeconds = 2f;
    private const float RatingSeconds = 5f;
    private const float OfferSeconds = 2f;

    public required Entity mainCam;

    /// <summary>A tutorial camera is at work; the player loses no health meanwhile.</summary>
    public bool cameraSet;
    /// <summary>
    /// A step without a camera leaves this as it was, so a tap on its panel replays the last one
    /// shown.
    /// </summary>
    public VirtualCamera? curCamera;

    private Routine? sequence;
    private VirtualCamera? holdingCamera;

    /// <summary>The player tapped the panel to see the target again.</summary>
    public void HintTextClicked()
    {
        if (!cameraSet)
            StartRoutine(ReplayCamera());
        if (IsthisTuto(HungryStep) && hungryNpc is { isHungry: false })
            hungryNpc.TutoMakeHungry();
        else if (Current is { name: TaskStep, done: false })
            hungryNpc?.TutoChangeCollectable();
    }

    // A step that is over before its camera is must not show its arrow, or keep the joystick, during the next.
    private void StartSequence(float delay)
    {
        // Stop ends the routine at its current wait, before its own ReleasePlayer can run, hence
        // the call that follows.
        sequence?.Stop();
        ReleasePlayer();
        if (Current is { } step)
            sequence = StartRoutine(CameraSequence(step, delay));
    }

    private IEnumerator<Delay> CameraSequence(TutorialThings step, float delay)
    {
        if (delay > 0f)
            yield return Delay.Seconds(delay);
        cameraSet = true;
        SpecialCaseTuto();
        step.unlockObj?.SetActive(true);
        curCamera = step._camera ?? curCamera;
        if (step is { instantCam: true, _camera: { } camera })
            HoldPlayer(camera);
        yield return Delay.Seconds(ArrowSeconds);
        // The step may have been completed during the wait, so done is read now and not at the
        // start.
        step.Aerrow?.SetActive(!step.done);
        yield return Delay.Seconds(LingerSeconds);
        ReleasePlayer();
        cameraSet = false;
        ThingsTodoAsPerTutorial();
        CenterPointOnOff();
    }

    private IEnumerator<Delay> ReplayCamera()
    {
        UiManager.Instance.sellUpgrade.ButtonCloseShop();
        cameraSet = true;
        // Held in a local because curCamera can change during the two seconds, and the camera
        // switched off must be the one switched on.
        Entity? camera = curCamera?.Entity;
        CutTo(camera, true);
        yield return Delay.Seconds(GlimpseSeconds);
        CutTo(camera, false);
        cameraSet = false;
    }

    private void HoldPlayer(VirtualCamera camera)
    {
        holdingCamera = camera;
        CutTo(camera.Entity, true);
        Joystick.Block();
        GameManager.instance.isWaiting = true;
    }

    private void ReleasePlayer()
    {
        // Without a hold there is nothing to undo, and a joystick block made by EventCamera is
        // left alone.
        if (holdingCamera is null)
            return;
        CutTo(holdingCamera.Entity, false);
        holdingCamera = null;
        Joystick.Unblock();
        GameManager.instance.isWaiting = false;
    }

    private void CutTo(Entity? camera, bool on)
    {
        if (camera is null)
            return;
        camera.SetActive(on);
        mainCam.SetActive(!on);
    }

    private void ReleaseStepCameras()
    {
        foreach (TutorialThings step in allTuto)
        {
            // Only an active camera is cut, or mainCam would be switched on again in each idle
            // frame.
            if (step._camera is { Entity.IsActiveSelf: true } camera)
                CutTo(camera.Entity, false);
        }
    }

    private void ThingsTodoAsPerTutorial()
    {
        UiManager hub = UiManager.Instance;
        // The tests use >=, so past a threshold the call is scheduled again after each later
        // step's sequence.
        if (tutoReach >= RemoteConfigValues.rate_us_first)
            this.Wait(RatingSeconds, hub.timeStamp.OnTutorialComplete);
        if (tutoReach >= RemoteConfigValues.IAP_starter_pack_promotion_tile_appear_after_level_X)
            this.Wait(OfferSeconds, hub.iapMain.SpawnStarterPack);
        if (tutoReach >= RemoteConfigValues.dailyreward_afterlevel)
            this.Wait(OfferSeconds, hub.iapMain.DailyTutorial);
    }
}
