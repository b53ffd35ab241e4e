namespace Thawline.Game;

/// <summary>An event for a button or a clip to raise.</summary>
public sealed class EventTrigger : Component
{
    public readonly Signal onActionPerform = new();

    public void ActionPerform() => onActionPerform.Raise();
}
