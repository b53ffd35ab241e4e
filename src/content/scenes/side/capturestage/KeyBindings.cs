namespace Thawline.Content;

/// <summary>Calls an action at the press of its key.</summary>
internal sealed class KeyBindings(params (Key Key, Action Press)[] bindings) : Component, IUpdate
{
    public void OnUpdate()
    {
        foreach ((Key key, Action press) in bindings)
        {
            if (Input.WasPressed(key))
                press();
        }
    }
}
