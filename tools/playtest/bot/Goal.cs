namespace Thawline.Playtest;

/// <summary>How far to play.</summary>
public enum Goal
{
    /// <summary>The first fire is at cover 3.</summary>
    Fire,

    /// <summary>Every kind of deed has been taught; the last is to make planks.</summary>
    Tutorial,

    /// <summary>The first win screen.</summary>
    Ship,

    /// <summary>The second win screen.</summary>
    End,
}
