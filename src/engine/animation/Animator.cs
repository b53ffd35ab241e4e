namespace Thawline.Engine;

/// <summary>Plays the state that its parameters call for, and fades from one to the next.</summary>
public sealed class Animator : Animated
{
    private readonly Dictionary<string, float> parameters = [];
    private readonly Playhead head = new();
    private (Clip Clip, float Phase)? fadingOut;
    private float secondsInState;
    private bool mustChoose = true;

    /// <summary>Another controller keeps the parameters.</summary>
    public required AnimatorController Controller
    {
        get;
        set
        {
            mustChoose |= field != value;
            field = value;
        }
    }

    public float Speed { get; set; } = 1f;

    /// <summary>Null until the first frame.</summary>
    public AnimatorState? State { get; private set; }

    /// <summary>How far the state's clip has played, from 0 to 1.</summary>
    public float Phase => head.Phase;

    public int GetInt(string name) => (int)GetFloat(name);

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    public void SetInt(string name, int value)
    {
        mustChoose |= GetInt(name) != value;
        parameters[name] = value;
    }

    public void SetTrigger(string name)
    {
        foreach (AnimatorState state in Controller.States)
        {
            if (state.Trigger == name)
                Enter(state);
        }
    }

    /// <summary>Plays the state from its start, until a parameter changes.</summary>
    public void Play(string stateName)
    {
        Enter(Controller.Find(stateName) ?? throw new ArgumentException($"{this} has no state \"{stateName}\"."));
        mustChoose = false;
    }

    /// <summary>Forgets the parameters and goes back to the start of the first state.</summary>
    public void Rebind()
    {
        parameters.Clear();
        State = null;
        Enter(Controller.States[0]);
        mustChoose = true;
        Pose();
    }

    // What is not running is not posed for drawing, so it has to stop in the right pose.
    protected override void OnDisable()
    {
        if (Entity.IsActive)
            Pose();
        else
            (State, mustChoose) = (null, true);
    }

    private protected override void Advance(float seconds)
    {
        if (State is { Trigger: not null })
        {
            if (head.IsAtEnd)
                Enter(Choose());
        }
        else if (mustChoose)
        {
            mustChoose = false;
            AnimatorState chosen = Choose();
            if (!ReferenceEquals(chosen, State))
                Enter(chosen);
        }

        AnimatorState state = State!;
        float pace = state.SpeedParameter is { } name ? parameters.GetValueOrDefault(name, 1f) : 1f;
        secondsInState += seconds;
        head.Advance(seconds * Speed * pace, this);
    }

    private protected override void Pose()
    {
        if (State is null)
            return;
        float weight = 1f;
        if (fadingOut is { } before && secondsInState < State.Fade)
        {
            weight = Maths.SmoothStep(0f, State.Fade, secondsInState);
            Skeleton.Blend(before.Clip, before.Phase, 1f - weight);
        }
        Skeleton.Blend(State.Clip, head.Phase, weight);
        Skeleton.SetValues(State.Clip, head.Phase);
        Skeleton.Commit();
    }

    private AnimatorState Choose()
    {
        foreach (AnimatorState state in Controller.States)
        {
            if (state.When is { } when && GetInt(when.Parameter) == when.Value)
                return state;
        }
        return Controller.States[0];
    }

    private void Enter(AnimatorState state)
    {
        fadingOut = State is null ? null : (State.Clip, head.Phase);
        (State, secondsInState) = (state, 0f);
        head.Start(state.Clip);
    }
}
