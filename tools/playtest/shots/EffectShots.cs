/*
 * Pictures the particle effects in two groups, lasting streams on cold and warm ground and short
 * bursts as a strip, and ends with a campfire zone growing in the real game.
 */
namespace Thawline.Playtest;

/// <summary>The particle effects, over snow and over grass.</summary>
internal static class EffectShots
{
    public static void Take(Shoot shoot)
    {
        Template[] streams =
        [
            Fx.FlameJet(0), Fx.FlameJet(Gear.Levels - 1), Fx.PowerFlame, Fx.DragonFlame, Fx.FrozenSputter, Fx.Fire(), Fx.Fire(2f),
            Fx.Smoke, Fx.Steam, Fx.Sparks, Fx.MeteorTrail, Fx.Sparkle, Fx.SnowSpray, Fx.BagFull,
        ];
        Template[] bursts =
        [
            Fx.Chips(Palette.Sapwood, Palette.Bark),
            Fx.SnowPuff, Fx.Hit, Fx.Upgrade, Fx.GrandUpgrade, Fx.Unlock, Fx.GiftSpawn, Fx.GiftCollect,
            Fx.Confetti, Fx.MeteorImpact,
        ];
        foreach (bool warm in new[] { false, true })
        {
            // The streams run for 1.5 s first, so that their particles have spread by the time of
            // the picture.
            Stage(shoot, streams, new Studio { IsWarm = warm, Spacing = 6f, Yaw = 70f, Pitch = 50f, Columns = 5 }, 0.8f)
                .Run(1.5f);
            shoot.Take(warm ? "streams-warm" : "streams-cold");
        }
        // Only 0.08 s pass before the strip starts, as a burst is soon over.
        Stage(shoot, bursts, new Studio { Spacing = 8f, Pitch = 50f, Columns = 4 }, 0.1f).Run(0.08f);
        shoot.Strip("bursts", seconds: 0.6f, frames: 4, columns: 2);

        Driver game = shoot.Open(SceneIndex.WreckShore).Lit(2).PastTutorial().Undisturbed().Resume();
        // Returns as soon as the level goes up, so the strip, one second later, covers the growth
        // that follows.
        game.CompleteLevel(Find<CenterPoint>(WreckShore.Sites.Landing.Name));
        game.Run(1f);
        shoot.Strip("zone-growth", seconds: 4f, frames: 4, columns: 2);
    }

    /// <summary>
    /// Calling a template makes a new effect, which is why the same streams can be staged twice.
    /// </summary>
    private static Driver Stage(Shoot shoot, Template[] effects, Studio studio, float height) => shoot.Open(root =>
        studio.Build(root, [.. effects.Select(effect => effect().Placed(Place.At(0f, height, 0f)))], App.ScreenSize));
}
