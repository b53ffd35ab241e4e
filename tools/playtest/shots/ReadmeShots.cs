using static Thawline.Game.CollectableTypes;
using Sites = Thawline.Content.WreckShore.Sites;

namespace Thawline.Playtest;

/// <summary>The pictures on the project's front page, all from the game's own camera.</summary>
internal static class ReadmeShots
{
    /// <summary>Far enough into the bear's charge that it stands on its hind legs, jaws open.</summary>
    private const float RearingPhase = 0.22f;

    public static void Take(Shoot shoot)
    {
        Camp(shoot);
        Fight(shoot);
        Town(shoot);
        Slipway(shoot);
    }

    private static Driver Begin(Shoot shoot, int scene, params int[] covers)
    {
        Driver game = shoot.Open(scene).Undisturbed();
        game.Thumb = new Vector2(0.9f, 0.16f);
        if (covers.Length > 0)
            game.Lit(covers).PastTutorial();
        return game.Resume();
    }

    private static void Camp(Shoot shoot)
    {
        Driver game = Begin(shoot, SceneIndex.WreckShore, 3);
        game.StandAt(Sites.Landing.Near(-3.5f, 0f), 4f);
        game.WalkTo(Sites.Landing.Near(-9.1f, 0.6f));
        game.Run(0.2f);
        shoot.Take("camp");
    }

    // The bear rears up to charge the player, who has turned the flame on it. Met from the west, the two stand side by
    // side, whole in even a tall window, with the bear's face to the camera. Only a little north of west: further north
    // the bear comes at the player from the camera's side and its body hides the flame, and further south the snow tower
    // stands in front of the player.
    private static void Fight(Shoot shoot)
    {
        Driver game = Begin(shoot, SceneIndex.WreckShore, 7, 6, 5);
        EnemyMain bear = Find<EnemyMain>("HeartBear");
        game.StandAt(bear.startPos + new Vector3(-9f, 0f, 2f), 0f);
        game.WalkTo(bear.startPos.XZ(), near: 5.2f);
        game.RunUntil(() => bear.anim.MainAnimator is { State.Name: "Charge", Phase: > RearingPhase });
        shoot.Take("fight");
    }

    private static void Town(Shoot shoot)
    {
        Driver game = Begin(shoot, SceneIndex.HarbourTown);
        Recipe pies = RecipeTable.Bakery;
        ConvertorMain bakery = Find<ConvertorMain>(pies.Name);
        Give((pies.Input.Kind, 40), (pies.Second?.Kind ?? Apple, 40));
        game.StandAt(HarbourTown.Sites.Bakery.Pad, 1.2f);
        game.Tap(bakery.slider.slider);
        game.TapButton("Convert");
        shoot.TakeAfter(9f, "town");
    }

    private static void Slipway(Shoot shoot)
    {
        Driver game = Begin(shoot, SceneIndex.WreckShore, Headstart.FullCovers(Sites.Land.Fires));
        ShipManager ship = Ship;
        while (!ship.maxed)
        {
            game.CompleteLevel(ship);
            game.Run(2.2f);
        }
        shoot.Take("ship");
    }
}
