namespace Tolvane;

/// <summary>Decides when a player should be asked to sign in.</summary>
public interface ILoginUIController : IService
{
    void SetBehaviour(ILoginUIControllerBehaviour behaviour);
}
