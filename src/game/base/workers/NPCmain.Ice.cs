/*
 * MeltingIce starts a timed step, which UpdateIce counts and EndThawStep closes by taking one from
 * noOfHits. At zero the worker wakes after a delay through UnlockNpc; above zero a regrow clock
 * runs until warmth starts another step or RegrowIce restores the ice. RescueNpc is a second way
 * to freedom, and shares _timeResc with the melting.
 */
namespace Thawline.Game;

// The ice melts in steps, and grows back if it is left half melted.
public sealed partial class NPCmain
{
    private const float WakingSeconds = 2f;
    private const float RegrowSeconds = 1.5f;

    public required Entity ice;

    /// <summary>Plays <see cref="meltClip"/>, a share of it in each step.</summary>
    public required Animator animator;

    public required Clip meltClip;
    public ParticleEmitter? partMelt;
    public Entity? resetIce;
    public Picture? rescueImg;
    /// <summary>
    /// One step's share of the clip, set in SetupData: a 3-second clip with 3 hits melts for 1
    /// second a step.
    /// </summary>
    public float meltTime;
    public int noOfHits;
    public float _timeResc;
    public float _timeRegrow;
    public bool isReset;

    private bool isMelting;
    private bool isRegrowing;

    public void MeltingIce()
    {
        // With no hits left the worker is only waiting to wake, and another step would take the
        // count below zero.
        if (!isSetUp || unlocked || isMelting || isRegrowing || noOfHits <= 0)
            return;
        (isMelting, _timeRegrow) = (true, 0f);
        (animator.Enabled, animator.Speed) = (true, 1f);
        partMelt?.Play();
    }

    public void UnlockNpc()
    {
        (_timeResc, _timeRegrow, isMelting, isReset) = (0f, 0f, false, false);
        (unlocked, isMoving) = (true, true);
        ice.SetActive(false);
        partMelt?.Stop();
        ShowRescueBar(false);
        Prefs.SetInt(FreedKey, 1);
        Tutorial.TutoTaskComplete("NPCUnlock", false, 0, true);
        Tutorial.TutoTaskComplete("NPCIncrease", false, 0, false);
        if (!string.IsNullOrEmpty(tutoName))
            Tutorial.TutoTaskComplete(tutoName, false, 0, true);
    }

    /// <summary>Frees the worker by holding on: call it every frame.</summary>
    public void RescueNpc()
    {
        _timeResc += Clock.Delta;
        ShowRescueBar(true);
        if (_timeResc >= GameManager.instance.npcRescueTime)
            UnlockNpc();
    }

    public void StopRescue()
    {
        _timeResc = 0f;
        ShowRescueBar(false);
    }

    private void ShowRescueBar(bool shown)
    {
        // The bar drains as the player holds on: 0.5 of 2 seconds leaves it at 0.75.
        rescueImg?.Fill = 1f - _timeResc / GameManager.instance.npcRescueTime;
        rescueImg?.Entity.Parent!.SetActive(shown);
    }

    private void UpdateIce()
    {
        if (isMelting && (_timeResc += Clock.Delta) >= meltTime)
            EndThawStep();
        else if (!isMelting && isReset && (_timeRegrow += Clock.Delta) >= GameManager.instance.iceRegrowTime)
            RegrowIce();
    }

    private void EndThawStep()
    {
        (_timeResc, isMelting, animator.Speed) = (0f, false, 0f);
        partMelt?.Stop();
        isReset = --noOfHits > 0;
        if (isReset)
            return;
        Show(WorkerState.Thawed);
        ice.SetActive(false);
        AudioManager.Play(a => a.npcHelp);
        this.Wait(WakingSeconds, () =>
        {
            // Another call may have freed the worker during the delay, and a second one would
            // complete the tutorial tasks again.
            if (!unlocked)
                UnlockNpc();
        });
    }

    private void RegrowIce()
    {
        (_timeRegrow, isReset, isRegrowing) = (0f, false, true);
        resetIce?.Restart();
        this.Wait(RegrowSeconds, () =>
        {
            // MeltingIce is refused until this has run, so no step can start from a pose that is
            // about to be rewound.
            animator.Rebind();
            (animator.Speed, noOfHits, isRegrowing) = (0f, GameManager.instance.hits, false);
            resetIce?.SetActive(false);
        });
    }
}
