namespace Tolvane;

/// <inheritdoc cref="ILoginUIControllerBehaviour"/>
public sealed class LoginUIControllerBehaviour : Component, ILoginUIControllerBehaviour
{
    /// <summary>A login screen that is to go with the SDK.</summary>
    public Entity? CanvasObj { get; set; }

    public void Initialize() => Services.LoginUIController.SetBehaviour(this);

    public void CleanUp()
    {
        CanvasObj?.Destroy();
        Log.Info("LoginUIControllerBehaviour cleaned up !");
    }
}
