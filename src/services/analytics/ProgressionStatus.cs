namespace Thawline.Services;

/// <summary>How far the player got with a step.</summary>
public enum ProgressionStatus
{
    Start = 1,
    Complete = 2,
    Fail = 3,
}
