namespace Thawline.Game;

/// <summary>One scripted shot of a captured video.</summary>
public sealed class SequenceThings
{
    public required string name;
    public int AnimationState;
    public Entity? camera;
    public Entity[] onObjects = [];

    public void Show(bool shown) => onObjects.Append(camera).SetActive(shown);
}
