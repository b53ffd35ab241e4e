/*
 * Tests the bag's counting: capacity, sales, pieces in flight and what is read back from the save.
 * Several tests call Resume after changing the bag, which starts the game again from the saved
 * values, so the asserts after it cover both the count and its saving.
 */
using static Thawline.Game.CollectableTypes;

namespace Thawline.Tests;

public sealed class BagTests : IDisposable
{
    /// <summary>
    /// Long enough for a thrown piece to land. Tests that end sooner close the game in mid-flight.
    /// </summary>
    private const float FlightSeconds = 4f;

    private readonly Driver game = new Driver(SceneIndex.HarbourTown).Resume();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 5)]
    public void OnlyARewardPassesTheCapacity(bool isPower, int kept)
    {
        // Leaves room for 3. Of 5 wood an ordinary gain keeps 3, while a reward keeps all 5.
        Bag.AddInventory(Coal, Bag.storageCapacity - 3);
        Bag.AddInventory(Wood, 5, isPower);
        game.Resume();

        Assert.Equal((kept, kept), (Held(Wood), Prefs.GetInt("WoodCollected")));
        Assert.Equal(kept.ToString(), Bag.Entry(Wood).collectedTxt?.Text);
        Assert.True(Bag.bagImg.IsActive);
    }

    [Fact]
    public void ASaleTruncatesEachKindEmptiesTheBagAndIsSaved()
    {
        (Bag.Entry(Wood).sellPrice, Bag.Entry(Coal).sellPrice) = (1.5f, 2.5f);
        Give((Wood, 3), (Coal, 1));

        // Each kind is cut to a whole number before adding: 3 × 1.5 = 4.5 gives 4 and 2.5 gives 2.
        // Cutting the sum of 7 would give 7.
        Assert.Equal(4 + 2, Bag.SellAllInventory());
        game.Resume();

        Assert.Equal((156, 0, 3), (UiManager.TotalCoins, Bag.curStorage, Prefs.GetInt("WoodSold")));
        Assert.False(Bag.Entry(Wood).Slot?.IsActiveSelf);
    }

    [Fact]
    public void PiecesReachTheBagEvenIfTheirSourceGoesAndAreUsedAgain()
    {
        for (int round = 0; round < 2; round++)
        {
            Entity source = Scenes.Root.Child("Source", game.Player.Entity.Position);
            for (int piece = 0; piece < 3; piece++)
                Bag.CollectDoubleJump(Iron, source, Vector3.UnitX, game.Player.Entity);
            // Destroyed while its pieces are still in the air, so they must not depend on it.
            source.Destroy();
            game.Run(FlightSeconds);
        }

        // Two rounds of three make 6 iron, yet the list holds 3 pieces, as the second round reuses
        // the first's.
        Assert.Equal((6, 3), (Held(Iron), Bag.Entry(Iron).listDoubleJump.Count));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(FlightSeconds)]
    public void ARewardCountsOnceWheneverTheGameIsClosed(float seconds)
    {
        game.Player.SpawnResourceRewards(Gold, no: 3, game.Player.Entity, collectNo: 4);
        game.Run(seconds);
        game.Resume();

        // Three pieces worth 4 each give 12, whether the game closes after half a second or after
        // landing.
        Assert.Equal(12, Held(Gold));
    }

    [Fact]
    public void APieceThatFindsTheBagFullLiesThereUntilThereIsRoom()
    {
        Bag.AddInventory(Coal, Bag.storageCapacity);
        Vector3 landing = game.Player.Entity.Position + Vector3.UnitZ * 3f;
        Bag.CollectDoubleJump(Iron, Scenes.Root, landing, game.Player.Entity);
        game.Run(FlightSeconds);
        Assert.Equal(0, Held(Iron));

        // Frees a single unit, just enough for the piece still lying where it landed.
        Bag.RemoveInventory(Coal, 1);
        game.WalkTo(landing.XZ());

        Assert.Equal(1, Held(Iron));
    }

    [Fact]
    public void SavedCountsOfTheWrongTypeOrOutOfRangeAreMadeSound()
    {
        Prefs.SetString("Wood", "many");
        Prefs.SetInt("Coal", -4);
        Prefs.SetInt("Iron", int.MaxValue);
        // Two counts at int.MaxValue would overflow a plain int sum to a negative number, which
        // the last assert would catch.
        Prefs.SetInt("Gold", int.MaxValue);
        Prefs.SetInt("Storage", -1);
        game.Resume();

        Assert.Equal((0, 0), (Held(Wood), Held(Coal)));
        Assert.True(Bag.curStorage > 0 && Bag.storageCapacity > 0);
    }
}
