namespace Thawline.Content;

/// <summary>The speech bubble in which a fire, a ship or a locked machine lists what it still misses.</summary>
public static class NeedBubble
{
    private const float PauseHintHeight = 38f;

    /// <summary>
    /// Gives each need its counter after a leading icon, and returns the bubble's canvas. The player reads it while giving,
    /// so it keeps beside the HUD's side columns.
    /// </summary>
    public static Entity Listing(this Stack bubble, Collections[] needs, Sprite lead, Hud hud)
    {
        bubble.InView().Beside(hud.Sides).OverPlayer().Spacing = 7f;
        bubble.Icon(lead, 38f);
        foreach (Collections need in needs)
            need.uiText = bubble.Amount(need.collectable.Icon(), size: 45f).Label;
        return bubble.Root;
    }

    /// <summary>Tells a player who stays put after a completed level why nothing more is taken.</summary>
    public static void ExplainPause(this LevelledFeeder feeder, Vector3 localPosition, Func<bool> isSettled)
    {
        // It gives way and keeps to the window like the bubble above it, so that the banner never cuts it. It stands on a
        // plate like the pads' names, since bare text was hard to read on the grass.
        Entity hint = feeder.Entity.SignCanvas(localPosition)
            .Chip(Glyphs.Speed, "Step away and back to give more", PauseHintHeight).InView().Entity.Parent!.Hidden();
        feeder.Entity.Add(new ShownWhile(
            () => feeder is { canCollect: false, maxed: false } && isSettled() && IsWorthGiving(feeder), hint));
    }

    /// <summary>The bag holds something that it misses, and the tutorial has nothing else in mind.</summary>
    private static bool IsWorthGiving(LevelledFeeder feeder)
    {
        TutorialMain tutorial = UiManager.Instance.tutorial;
        return UiManager.IsPlaying
            && (tutorial.tutoDone || (tutorial.Current is { done: false } step && step.feeder == feeder))
            && Array.Exists(feeder.allNeeds, static need =>
                need.curCollection > 0 && InventoryManager.instance.GetResourceCollNo(need.collectable) > 0);
    }
}
