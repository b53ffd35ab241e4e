namespace Thawline.Game;

/// <summary>What happens as one of the <see cref="TutorialSteps"/> begins and ends.</summary>
public sealed class CurrentSt
{
    public readonly Signal stepStart = new(), stepFinish = new();
}
