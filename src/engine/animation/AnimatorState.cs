namespace Thawline.Engine;

/// <summary>A clip, and the parameter that calls for it. With no condition it is entered only first or by name.</summary>
public sealed record AnimatorState(Clip Clip)
{
    public string Name { get; init; } = Clip.Name;

    /// <summary>Holds while an integer has this value; a bool that is set counts as 1.</summary>
    public (string Parameter, int Value)? When { get; init; }

    /// <summary>Plays once through when this trigger is set.</summary>
    public string? Trigger { get; init; }

    /// <summary>A float that multiplies the speed. It counts as 1 until it is set.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>Seconds over which it takes over from the state before.</summary>
    public float Fade { get; init; } = 0.12f;
}
