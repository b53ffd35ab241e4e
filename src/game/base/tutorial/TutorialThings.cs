namespace Thawline.Game;

/// <summary>One step of the tutorial, or one event hint.</summary>
public sealed class TutorialThings
{
    /// <summary>What the rest of the game completes it by.</summary>
    public required string name;
    public bool done;
    public int totalThingsNeed = 1;
    public int curThing;
    public VirtualCamera? _camera;

    /// <summary>The camera shows as soon as the step starts, not only when the player asks.</summary>
    public bool instantCam;
    public Entity? Aerrow;
    public required string textToShow;

    /// <summary>The text after the count.</summary>
    public string textToShowBreak = "";
    public Sprite? icon;

    /// <summary>The cover that a campfire step waits for.</summary>
    public int level;

    /// <summary>Revealed once the step is reached or done.</summary>
    public Entity? unlockObj;

    /// <summary>Reads from the save whether the deed was done before the step came up, or in another scene.</summary>
    public Func<bool>? wasDoneEarlier;

    /// <summary>The fire or ship that the step is about.</summary>
    public LevelledFeeder? feeder;
}
