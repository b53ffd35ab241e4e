namespace Thawline.Game;

/// <summary>Deals the puzzle again once every head is home and no rope touches another.</summary>
public sealed class RopeManager : Component, IUpdate
{
    private const int PuzzleScene = 0;
    private const float ReloadDelay = 1f;

    public readonly Signal solved = new();
    public required Points[] allPoints;
    public required RopeWorld ropeContacts;
    public int totalRopes = 4;

    /// <summary>This one does not check.</summary>
    public bool isGameManager;

    /// <summary>Solved, and waiting for the scene to load.</summary>
    public bool isOnce;

    public int HeadsHome => allPoints.Count(static point => point.isSame);

    public void OnUpdate()
    {
        if (isGameManager || isOnce || ropeContacts.ContactCount > 0 || HeadsHome < totalRopes)
            return;
        isOnce = true;
        solved.Raise();
        this.Wait(ReloadDelay, CloseScene);
    }

    public void CloseScene() => Scenes.LoadAsync(PuzzleScene).Completed.Add(() => isOnce = false);
}
