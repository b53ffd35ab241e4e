namespace Thawline.Engine;

/// <summary>Runs before each physics step.</summary>
public interface IPhysicsStep
{
    void OnPhysicsStep();
}
