/*
 * Records short strips of the moments when the game responds to the player, and prints the names
 * of the sounds played in each. One instance serves as the audio output of every game it opens:
 * Begin provides it, Play collects clip names, and Strip clears, fills and prints that set. The
 * four chapters run in turn, each in a newly opened scene, and lead the player up to a moment
 * before Strip sets it off.
 */
using static Thawline.Game.CollectableTypes;
using Sites = Thawline.Content.WreckShore.Sites;

namespace Thawline.Playtest;

/// <summary>A strip of each moment that must answer the player, and a line that tells which sounds it made.</summary>
internal sealed class MomentShots(Shoot shoot) : IAudioOutput
{
    private const float Close = 0.45f, Wide = 0.8f;

    /// <summary>
    /// A set, so a clip that plays ten times is named once, and sorted, so the printed line doesn't
    /// depend on the order of playing.
    /// </summary>
    private readonly SortedSet<string> heard = [];

    public static void Take(Shoot shoot)
    {
        var moments = new MomentShots(shoot);
        moments.Gathering();
        moments.Building();
        moments.Suffering();
        moments.Winning();
    }

    public void Play(AudioSource source, AudioClip clip) => heard.Add(clip.Name);

    /// <summary>
    /// Stopping a sound takes nothing away from what was heard.
    /// </summary>
    public void Stop(AudioSource source) { }

    private Driver Begin(params int[] covers) => shoot
        .Open(new DriverOptions { Scene = SceneIndex.WreckShore, Provide = host => host.Provide<IAudioOutput>(this) })
        .Undisturbed().Lit(covers).PastTutorial().Resume();

    private void Strip(string name, Action cause, float seconds, float crop = Close)
    {
        // Cleared before the cause, because the cause may itself run the game; its sounds count,
        // although the frames only begin after it.
        heard.Clear();
        cause();
        shoot.Strip(name, seconds, frames: 6, crop, columns: 6);
        Console.WriteLine($"{name} sounds: {string.Join(", ", heard)}");
    }

    private void Gathering()
    {
        Driver game = Begin(2);
        Entity log = Entity.WithTag(Tags.Collectable).MinBy(game.Player.Entity.DistanceTo)!;
        Strip("pickup", () => game.WalkTo(log.Position.XZ(), near: 0.9f), 1.4f);

        CenterPoint fire = Find<CenterPoint>(Sites.Landing.Name);
        Entity tree = Entity.WithTag(Tags.Objects).MinBy(fire.Entity.DistanceTo)!;
        game.StandAt(tree.Position + new Vector3(-1.2f, 0f, -1.4f));
        game.Face(tree);
        // Waits for the first cut, so the strip starts during the work and not on the approach.
        game.RunUntil(() => game.Player.isCutting);
        Strip("chop", () => game.Run(0.3f), 0.75f);

        // The wood is given outside the strip, which keeps any sound of receiving it out of the
        // delivery's list.
        Give((Wood, 3));
        Strip("delivery", () => game.StandBy(fire, 0.05f), 1.4f);
        Strip("growth", () => game.CompleteLevel(fire), 4.5f, crop: 1f);
    }

    private void Building()
    {
        Driver game = Begin(7, 1);
        Give((Wood, RecipeTable.Sawmill.UnlockAmount));
        // Waits 2.5 units short of the pad, so that the step onto it, and the unlocking, fall
        // within the strip.
        game.StandAt(Sites.Sawmill.Pad - Vector2.UnitY * 2.5f, 1f);
        Strip("unlock", () => game.StandAt(Sites.Sawmill.Pad), 1.8f, Wide);

        Extensions.ScoreAdder(500);
        game.AwaitControl();
        game.Visit(Sites.Armory);
        game.Run(1f);
        Strip("upgrade", () => game.TapButton("Buy Fuel"), 0.9f, crop: 1f);

        game.TapButton("Close");
        Shop.BtnCoin();
        game.Run(1f);
        Strip("purchase", () => game.Buy("Coin1"), 1.8f, crop: 1f);
    }

    private void Suffering()
    {
        Driver game = Begin(4);
        EnemyMain yeti = Find<EnemyMain>("HeartYeti");
        game.StandAt(yeti.startPos - Vector3.UnitX * 3f);
        // Kept so that any drop at all ends the wait below; the fight then goes on in the same
        // game until the player dies.
        float whole = game.Player.curHealth;
        Strip("hit", () => game.RunUntil(() => game.Player.curHealth < whole), 0.6f);
        Strip("death", () => game.RunUntil(() => game.Player.isDie, within: 60f), 1.5f);
    }

    private void Winning()
    {
        Driver game = Begin(Headstart.FullCovers(Sites.Land.Fires));
        ShipManager ship = Ship;
        // Stops two parts short. With six parts the loop ends at level 4, the fifth is the
        // ordinary "ship-part", and the sixth wins the game.
        while (ship.upgradeLevel < ship.ShipParts.Count - 2)
        {
            game.CompleteLevel(ship);
            game.Run(3f);
        }
        Strip("ship-part", () => game.CompleteLevel(ship), 2.4f, Wide);
        game.Run(1f);
        Strip("win", () => game.CompleteLevel(ship), 4.2f, crop: 1f);
    }
}
