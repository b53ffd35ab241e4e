using static Thawline.Game.CollectableTypes;

namespace Thawline.Game;

/// <summary>What the days of the reward week hold.</summary>
public static class DailyRewards
{
    public const int TokenDay = 3;
    public const int Tokens = 1;

    /// <summary>The first time, this day brings a pet in place of its resources.</summary>
    public const int PetDay = 6;

    public static readonly IReadOnlyList<(CollectableTypes Kind, int Amount)[]> Resources =
    [
        [(Wood, 50)],
        [(Coal, 100)],
        [(Iron, 200)],
        [],
        [(Gold, 250)],
        [(Diamond, 300)],
        [(Gold, 50), (Meat, 5), (Lather, 5)],
    ];
}
