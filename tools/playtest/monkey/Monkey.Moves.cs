/*
 * The moves of a random player: each acts on the game through the driver, lets some time pass and
 * returns a line that Monkey writes to the trail. All their randomness comes from the one seeded
 * generator, so adding, dropping or reordering a draw changes everything a seed does afterwards. A
 * move that finds nothing to work on hands over to Wait or MoveOn instead of failing. Some moves
 * leave state behind on purpose, such as a finger still down or a shifted clock, and later moves
 * have to cope with it.
 */
using Thawline.Services;

namespace Thawline.Playtest;

// Each move returns what it did, for the trail.
public sealed partial class Monkey
{
    private const float StallSeconds = 10f, CallingDistance = 2f;

    private static readonly Vector2[] WindowSizes = [new(1280f, 720f), new(540f, 960f), new(2560f, 1080f), new(800f, 800f)];
    /// <summary>
    /// Sizes without area or one pixel thin; Resize taps and paints at one of them before it
    /// returns to a usable size.
    /// </summary>
    private static readonly Vector2[] Slivers = [Vector2.Zero, new(3f, 2f), new(1280f, 1f), new(1f, 720f)];
    /// <summary>
    /// The negative day sets the clock back, and 1.1 days is just over a full day.
    /// </summary>
    private static readonly TimeSpan[] Absences =
        [TimeSpan.Zero, TimeSpan.FromMinutes(20), TimeSpan.FromDays(1.1), TimeSpan.FromDays(-1)];

    // Of two buttons it takes the less familiar, or the few that always show would get most of the presses.
    private string PressAButton() => game.PressableButtons().ToList() is [_, ..] buttons
        ? Press(new[] { Pick(buttons), Pick(buttons) }.MinBy(button => Pressed.GetValueOrDefault(button.Entity.Name))!)
        : Wait();

    private string MoveOn() => game.WayOn() is { } button ? Press(button) : Wait();

    /// <summary>
    /// The count goes up before the tap, under the entity's name, so buttons that share a name
    /// share a count. PressAButton reads it to prefer the less pressed of its two picks.
    /// </summary>
    private string Press(Button button)
    {
        Pressed[button.Entity.Name] = Pressed.GetValueOrDefault(button.Entity.Name) + 1;
        game.Tap(game.FreePixelOf(button));
        game.Run(Between(0f, 0.6f));
        return $"pressed {button.Entity.Path}";
    }

    private string TapAnywhere()
    {
        Vector2 pixel = AnyPixel();
        game.Tap(pixel);
        return $"tapped {pixel}";
    }

    // The finger often stays down, so that panels open and close under it.
    private string Drag()
    {
        game.Release();
        game.Press(AnyPixel());
        // One to three legs, since the upper bound of Next is excluded.
        for (int legs = chance.Next(1, 4); legs > 0; legs--)
        {
            game.MovePointer(AnyPixel());
            game.Run(Between(0.1f, 1.5f));
        }
        // One drag in three keeps the finger down, until another move or the next control check
        // releases it.
        if (chance.Next(3) > 0)
            game.Release();
        return "dragged";
    }

    private string TurnTheWheel()
    {
        // The range leans to negative turns, about five in seven.
        game.TurnWheel(game.Host.ScreenSize * new Vector2(Between(0.4f, 0.8f), 0.5f), Between(-25f, 10f));
        game.Run(0.3f);
        return "turned the wheel";
    }

    private string Wait()
    {
        game.Run(Between(0.2f, 4f));
        return "waited";
    }

    // Aimless drags would seldom find anything, so it is spared the walk, but only where a player could walk.
    private string CallSomewhere()
    {
        game.Release();
        if (!game.HasJoystick || Scenes.Root.FindAll<Component>().Where(IsWorthACall).ToList() is not [_, ..] places)
            return MoveOn();
        // Picks a type first and then one of its places, so a type with forty places is called at
        // no more often than a type with one.
        Entity place = Pick(Pick([.. places.GroupBy(each => each.GetType())]).ToList()).Entity;
        if (chance.Next(3) == 0 && Tutorial.Current?.Aerrow is { IsActive: true } arrow)
            place = arrow;
        Vector2 goal = place.Position.XZ();
        game.StandAt(goal - Vector2.UnitY * CallingDistance, Driver.FrameSeconds);
        game.Approach(goal, within: 1f);
        game.Run(Between(0f, 3f));
        return $"called at {place.Path}";
    }

    /// <summary>
    /// A place counts only if the level's bounds give its position back unchanged on the ground;
    /// one they would move lies where the player can't stand.
    /// </summary>
    private static bool IsWorthACall(Component thing) =>
        thing is { IsRunning: true } and (ITriggerEnter or ITriggerStay) and not IdlePlayerController
        && Hub.playerControler.boundLevel.GivePosition(thing.Entity.Position).XZ() == thing.Entity.Position.XZ();

    private string FindGoods()
    {
        if (!game.HasJoystick)
            return MoveOn();
        if (HungryFeeders() is [_, ..] hungry)
            GiveWhatIsMissing(Pick(hungry));
        // The amount runs from 0 to 39, so the gift can be empty.
        Give((Pick(ResourceKinds.All), chance.Next(40)));
        return "found goods";
    }

    private string SitThroughAnAd()
    {
        if (!game.IsAdShowing)
            return Wait();
        game.Run(LocalAdNetwork.RewardedSeconds);
        return "sat through an ad";
    }

    /// <summary>
    /// The tap lands inside the sliver, because AnyPixel scales by the current screen size. A
    /// usable size is back before the move ends, so no later move starts in a sliver.
    /// </summary>
    private string Resize()
    {
        game.Host.ScreenSize = Pick(Slivers);
        TapAnywhere();
        game.Run(0.5f);
        game.PaintUnseen();
        game.Host.ScreenSize = Pick(WindowSizes);
        game.PaintUnseen();
        return $"resized to {game.Host.ScreenSize}";
    }

    private string Stall()
    {
        game.Step(StallSeconds);
        return "stalled";
    }

    /// <summary>
    /// CheckControl also calls this to get out of a stuck game. The clock moves before the restart,
    /// so the game starts at the new time, and absences add up: two of 1.1 days put it 2.2 days
    /// ahead.
    /// </summary>
    private string Restart()
    {
        TimeSpan absence = Pick(Absences);
        game.WallClock.AdjustTime(game.WallClock.GetUtcNow() + absence);
        game.Restart(chance.Next(2) == 0 ? SceneIndex.Loader : Scenes.ActiveIndex);
        game.Run(Between(0f, 2f));
        return $"restarted after {absence}";
    }
}
