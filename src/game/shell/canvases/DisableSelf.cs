namespace Thawline.Game;

/// <summary>Hides its entity when told to, and may start play with that.</summary>
public sealed class DisableSelf : Component
{
    public bool alsoParent, makeGamePlay;

    public void DisableObject()
    {
        if (makeGamePlay)
            UiManager.Instance.StateOfGame = GameState.Play;
        (alsoParent ? Entity.Parent : Entity)?.SetActive(false);
    }
}
