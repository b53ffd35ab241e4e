namespace Thawline.Content;

/// <summary>What some tutorial steps have besides their text and target.</summary>
public static class StepDetails
{
    /// <summary>Metres up: over a creature and its bar, and over a worker's bubble too.</summary>
    private const float OverheadHeight = 3.4f, OverBubbleHeight = 5.2f;

    public static TutorialThings Counting(this TutorialThings step, int amount, string what)
    {
        (step.totalThingsNeed, step.textToShowBreak) = (amount, what);
        return step;
    }

    /// <summary>Passes the step over if its deed has been done by the time it comes up.</summary>
    public static TutorialThings Unless(this TutorialThings step, Func<bool> done)
    {
        step.wasDoneEarlier = done;
        return step;
    }

    /// <summary>Lifts the arrow clear of a creature, and of the bar or bubble over it.</summary>
    public static TutorialThings Overhead(this TutorialThings step) => step.Lifted(OverheadHeight);

    /// <summary>Lifts the arrow clear of a worker and of the bubble that says what he wants, which it would cover.</summary>
    public static TutorialThings OverBubble(this TutorialThings step) => step.Lifted(OverBubbleHeight);

    private static TutorialThings Lifted(this TutorialThings step, float height)
    {
        step.Aerrow!.FindInChildren<Canvas>()!.Entity.LocalPosition = Vector3.UnitY * height;
        return step;
    }

    /// <summary>Sets the arrow down on the rim of the fire's ring while it leads there, rather than across the flame.</summary>
    public static TutorialThings AtTheRing(this TutorialThings step, CenterPoint fire)
    {
        step.Aerrow!.Add(new ArrowAtTheRing(step.Aerrow.FindInChildren<Canvas>()!.Entity, fire));
        return step;
    }

    /// <summary>Leans the view that follows the player towards the target, for a step in which the player aims at it.</summary>
    public static TutorialThings InView(this TutorialThings step)
    {
        step.Aerrow!.Add(new LeaningView());
        return step;
    }

    /// <summary>Opens the step with a look at a fixed place, while its arrow goes on leading the way.</summary>
    public static TutorialThings Showing(this TutorialThings step, Vector3 place)
    {
        step.instantCam = true;
        Entity camera = step._camera!.Entity;
        camera.Get<Homing>().Enabled = false;
        camera.LocalPosition += place;
        return step;
    }
}
