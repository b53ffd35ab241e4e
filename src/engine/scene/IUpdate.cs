namespace Thawline.Engine;

/// <summary>Runs every frame.</summary>
public interface IUpdate
{
    void OnUpdate();
}
