/*
 * Lists the named saves that a random run can begin from, each a scene and an action that sets
 * saved keys through the driver. Apart from the new game, which prepares nothing, each action ends
 * in Resume, so that the land starts from the keys just set.
 */
namespace Thawline.Playtest;

/// <summary>A save to let the monkey loose on.</summary>
public sealed record MonkeyStart(string Name, int Scene, Action<Driver> Prepare)
{
    public static IReadOnlyList<MonkeyStart> All { get; } =
    [
        new("a new game", SceneIndex.Loader, _ => { }),
        new("the first sale", SceneIndex.WreckShore, game => game.Lit(3).AtStep("SellCoal").Resume()),
        new("the first camp", SceneIndex.WreckShore, game => game.Lit(5).AtStep("NPCUnlock").Resume()),
        new("the shovel", SceneIndex.WreckShore, game => game.Lit(6, 2).AtStep("Shovel").Resume()),
        new("the late first land", SceneIndex.WreckShore, game => game.Late().Resume()),
        new("the town", SceneIndex.HarbourTown, game => game.Resume()),
        new("the arrival in the second land", SceneIndex.CrystalReach, game => SailedOn(game).Resume()),
        new("the late second land", SceneIndex.CrystalReach, game => SailedOn(game).Late().Resume()),
    ];

    /// <summary>
    /// Both starts in the second land pass through here, so the reset key is set before Resume.
    /// </summary>
    private static Driver SailedOn(Driver game) => game.Saved((ResetAll.LandResetKey, 1));
}
