/*
 * Holds the game state and gives each change its consequences: the StateOfGame setter stores the
 * value and passes it to Announce, which raises a signal at once or, for a win or a loss, starts a
 * routine that waits first. Play leads in through BeforePlay and an optional countdown. Set Timer
 * before assigning Win or Loss, as it is read during that assignment.
 */
namespace Thawline.Game;

// The game state, and the ways into and out of play.
public sealed partial class UiManager
{
    private const float CountdownSeconds = 3f;
    private const float SlowMotionDelay = 0.3f, SlowMotionScale = 0.45f, SlowMotionSeconds = 1f;

    public readonly Signal splash = new(), play = new(), beforePlay = new(), fail = new(), win = new();
    public Action? levelStartExtraCalls, onBeforePlayStartExtraCalls;

    /// <summary>Play begins only after a countdown.</summary>
    public bool WaitToStart;

    private GameState stGame;
    private bool startMove;

    public static bool IsPlaying => Instance.stGame == GameState.Play;

    public static bool IsBeforePlay => Instance.stGame == GameState.BeforePlay;

    public static bool ClosedGamePlay => Instance.stGame == GameState.Closed;

    /// <summary>
    /// False in BeforePlay, Play and Closed, so true in Splash, Win and Loss.
    /// </summary>
    public static bool NotPlayAndClosed => !IsPlaying && !ClosedGamePlay && !IsBeforePlay;

    /// <summary>Seconds between a win or a loss and its event.</summary>
    public float Timer { get; set; }

    public GameState StateOfGame
    {
        get => stGame;
        set
        {
            // An undefined value throws before the field is written, so the old state stands and
            // nothing is announced.
            stGame = Enum.IsDefined(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, null);
            Announce(value);
        }
    }

    public void Play()
    {
        StateOfGame = GameState.BeforePlay;
        onBeforePlayStartExtraCalls?.Invoke();
        if (!WaitToStart)
        {
            StateOfGame = GameState.Play;
            return;
        }

        ShowWaitTimerTxt(CountdownSeconds, () =>
        {
            levelStartExtraCalls?.Invoke();
            StateOfGame = GameState.Play;
        });
    }

    /// <summary>
    /// Runs from totalDuration down to 0 in as many seconds, so the tweened value is the time left.
    /// </summary>
    public void ShowWaitTimerTxt(float totalDuration, Action action) =>
        Tween.Value(Entity, () => totalDuration, ShowSecondsLeft, 0f, totalDuration).OnComplete(action);

    /// <summary>Starts play on the first touch of the drag area.</summary>
    public void SetForFirstCall()
    {
        if (startMove || !Input.IsDown || !UiPointer.IsOverUi || UiPointer.Selected?.Tag != Tags.UiDrag)
            return;
        // Latched, so the guard above turns away later touches.
        startMove = true;
        allCanvas.persistent.btn.Clicked.Raise();
    }

    public IEnumerator<Delay> CallSuccessCanvas(float waitTime)
    {
        for (int half = 0; half < 2; half++)
        {
            yield return Delay.PhysicsStep;
            yield return Delay.Seconds(waitTime / 2f);
        }
        // Sent before the signal, so a win handler that moves LevelDisplay on cannot change the
        // level reported.
        GameAnalyticsManager.Instance.SendLevelCompleteEvent(LevelManager.LevelDisplay);
        win.Raise();
    }

    public IEnumerator<Delay> CallGameOverCanvas(float waitTime)
    {
        yield return Delay.EndOfFrame;
        yield return Delay.Seconds(waitTime);
        GameAnalyticsManager.Instance.SendLevelFailEvent(LevelManager.LevelDisplay);
        fail.Raise();
    }

    public void SlowFastTime(bool slowTime)
    {
        if (!slowTime)
        {
            Clock.Scale = 1f;
            return;
        }

        // Slows to 0.45 after 0.3 seconds; the nested wait then calls back with false to restore
        // full speed.
        this.Wait(SlowMotionDelay, () =>
        {
            Clock.Scale = SlowMotionScale;
            this.Wait(SlowMotionSeconds, () => SlowFastTime(false));
        });
    }

    private void ShowSecondsLeft(float seconds)
    {
        // Rounded up, 2.4 left shows as 3, and the final 0 is not shown.
        if (seconds != 0f)
            allCanvas.playArea.PlayTxtAppearAnim(MathF.Ceiling(seconds).ToString());
    }

    private void Announce(GameState state)
    {
        // Closed has no case, so entering it raises nothing.
        switch (state)
        {
            case GameState.Splash:
                splash.Raise();
                break;
            case GameState.BeforePlay:
                beforePlay.Raise();
                break;
            case GameState.Play:
                GameAnalyticsManager.Instance.SendLevelStartEvent(LevelManager.LevelDisplay);
                play.Raise();
                break;
            case GameState.Win:
                StartRoutine(CallSuccessCanvas(Timer));
                break;
            case GameState.Loss:
                StartRoutine(CallGameOverCanvas(Timer));
                break;
        }
    }
}
