namespace Thawline.Game;

/// <summary>Where a build for phones would send its reminders. This one sends none.</summary>
public sealed class MobileNotification : Component
{
    public void Sendnotification() { }
}
