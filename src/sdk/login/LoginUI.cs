namespace Tolvane;

/// <summary>The root of a login screen.</summary>
public sealed class LoginUI : Component
{
    public void Close() => Entity.Destroy();
}
