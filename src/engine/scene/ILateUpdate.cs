namespace Thawline.Engine;

/// <summary>Runs every frame, after updates, routines, tweens and animation.</summary>
public interface ILateUpdate
{
    void OnLateUpdate();
}
