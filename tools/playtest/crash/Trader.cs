/*
 * Plays trades on a running game and announces each through a pair of events. Arrive must come
 * first, and writes the stage only if the save lacks StagedKey. Make then carries out one trade,
 * with its preparations done before Beginning so that the pair encloses just the deed. Once the
 * ship is maxed, StartOver wipes the save, restarts the game and goes back through Arrive.
 */
using Sites = Thawline.Content.CrystalReach.Sites;

namespace Thawline.Playtest;

/// <summary>Trades through the pointer near the end of the second land, and sets that stage again after each wipe.</summary>
public sealed class Trader(Driver game)
{
    public const string StagedKey = "Staged for trading";
    public const string ShipName = "Second ship";
    public const int StagedCover = 4, StagedShipLevel = 5;

    /// <summary>Nothing on the stage asks for its output, so all there is of that was made.</summary>
    public static readonly Recipe Recipe = RecipeTable.BambooLoom;
    public static readonly ProductTable.Product Tokens = ProductTable.TokenPacks[0];

    /// <summary>Raised just before the deed itself, once the trader stands in the right place.</summary>
    public event Action<Trade>? Beginning;

    public event Action<Trade>? Ended;

    /// <summary>Takes up the save, in whatever state it was left. The game must have opened in the second land.</summary>
    public void Arrive()
    {
        if (!Prefs.Has(StagedKey))
        {
            game.Lit([.. Sites.Land.Fires.Select(fire => fire == Sites.Spires ? StagedCover : fire.MaxCover)]);
            game.PastTutorial().Undisturbed();
            Prefs.SetInt(ShipName + "UpLevel", StagedShipLevel);
            Prefs.SetInt(ShipName + "ShipParts", StagedShipLevel - 1);
            Prefs.SetInt(ResetAll.LandResetKey, 1);
            Prefs.SetInt("ShowStore", 1);
            // Written after the other stage values, as its presence alone makes a later Arrive
            // skip them.
            Prefs.SetInt(StagedKey, 1);
            game.Restart(SceneIndex.CrystalReach);
        }
        game.Step();
        // The last run may have ended between the ship's final level and the wipe, so a finished
        // ship is dealt with before any trade.
        if (Ship.maxed)
            StartOver();
    }

    /// <summary>
    /// Asking for Wipe feeds the ship one level, which raises the Delivery pair; the Wipe pair
    /// follows only if that level was the last. A Delivery that finishes the ship brings on the
    /// wipe too.
    /// </summary>
    public void Make(Trade trade)
    {
        if (game.RegainControl() is { } obstacle)
            throw new InvalidOperationException($"The trader is stuck: {obstacle}.");
        Action make = trade switch
        {
            Trade.Delivery => Deliver,
            Trade.Sale => Sell,
            Trade.Conversion => Convert,
            Trade.Upgrade => Upgrade,
            Trade.Purchase => Purchase,
            _ => () => Feed(Ship),
        };
        make();
        if (Ship.maxed)
            StartOver();
    }

    private void Deliver() => Feed(Find<CenterPoint>(Sites.Spires.Name) is { maxed: false } fire ? fire : Ship);

    private void Feed(LevelledFeeder feeder) => Deal(Trade.Delivery, () => game.CompleteLevel(feeder));

    private void Sell()
    {
        Give((CollectableTypes.Berries, 25), (CollectableTypes.Platinum, 15));
        game.Visit(Sites.Market);
        Deal(Trade.Sale, () => Tap("Sell Berries", "Sell Platinum", "Sell Berries", "Sell all"));
    }

    private void Upgrade()
    {
        // These gems are sold for coins towards the bag's price, and their number grows with its
        // level: 5 at level 3.
        Give((CollectableTypes.Gem, 2 + PlayerStat.Bag.Level));
        game.Visit(Sites.Market);
        Tap("Sell all");
        game.Visit(Sites.Market);
        Tap("Upgrade tab");
        Deal(Trade.Upgrade, () => Tap("Buy Bag"));
    }

    private void Convert()
    {
        Vector3 machine = Find<ConvertorMain>(Recipe.Name).Entity.Position;
        Give((Recipe.Input.Kind, 3 * Recipe.Input.Amount));
        game.StandAt(machine + Site.PadOffset, 0.5f);
        // Standing at the shelf is part of the deed, so the pair covers the output's pickup as
        // well as the queueing.
        Deal(Trade.Conversion, () =>
        {
            Tap("Convert", "Convert", "Convert");
            game.StandAt(machine + Converters.ShelfPadOffset, 3f);
        });
    }

    private void Purchase()
    {
        game.StandAt(Sites.Land.Start, 1.5f);
        Tap("Open shop", $"Buy {Tokens.Key}");
        game.Run(0.5f);
        Deal(Trade.Purchase, game.ConfirmPurchase);
    }

    private void StartOver()
    {
        // TapButton looks for a button for only about a second, so this longer wait, up to 30 s,
        // comes first.
        game.RunUntil(() => game.PressableButtons().Any(button => button.Entity.Name == WinScreen.StartOver.Choice));
        Deal(Trade.Wipe, () => Tap(WinScreen.StartOver.Choice));
        game.Restart(SceneIndex.CrystalReach);
        Arrive();
    }

    private void Tap(params string[] buttons) => Array.ForEach(buttons, game.TapButton);

    /// <summary>
    /// If the deed throws, Ended is not raised.
    /// </summary>
    private void Deal(Trade trade, Action deed)
    {
        Beginning?.Invoke(trade);
        deed();
        Ended?.Invoke(trade);
    }
}
