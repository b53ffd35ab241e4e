namespace Thawline.Content;

/// <summary>Does one thing once the scene is up.</summary>
internal sealed class AtStart(Action action) : Component
{
    protected override void OnStart() => action();
}
