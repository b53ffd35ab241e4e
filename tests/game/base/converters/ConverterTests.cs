/*
 * Exercises the machines that turn one or two inputs into goods, from the slider panel to the
 * shelf. Standing on a machine's pad opens its panel; converting takes the input at once and adds
 * to outCount, and finished goods then move one by one to the shelf, counted by
 * CollectingOutCount. The player collects them at a second pad. The sum of both counts is what
 * restarts must preserve, and machines are looked up afresh because a restart replaces the scene.
 */
using static Thawline.Game.CollectableTypes;
using Sites = Thawline.Content.WreckShore.Sites;

namespace Thawline.Tests;

public sealed class ConverterTests : IDisposable
{
    private readonly Driver game = new Driver(SceneIndex.WreckShore).Lit(7, 4, 6).PastTutorial().Resume(bare: true);

    private static ConvertorMain Sawmill => Find<ConvertorMain>(RecipeTable.Sawmill.Name);

    private static ConvertorMain PipeWorks => Find<ConvertorMain>(RecipeTable.PipeWorks.Name);

    public void Dispose() => game.Dispose();

    [Fact]
    public void WoodBecomesPlanksAndNoRestartLosesAUnit()
    {
        Give((Wood, 11));
        // Two wood make a plank, so 11 wood give 5 planks and leave 1.
        ConvertAll(Sawmill);
        // Restarts with the batch split between machine and shelf, where a unit could most easily
        // be lost or doubled.
        game.RunUntil(() => Sawmill.CollectingOutCount == 2);
        game.Resume(bare: true);
        Assert.Equal((1, 5), (Held(Wood), Sawmill.outCount + Sawmill.CollectingOutCount));

        game.RunUntil(() => Sawmill.outCount == 0);
        game.Resume(bare: true);
        Assert.Equal(5, Sawmill.OutPutObjects.Count(model => model.IsActive));

        game.StandAt(Sawmill.Entity.Position + Converters.ShelfPadOffset, 1f);
        game.Resume(bare: true);
        Assert.Equal((5, 0), (Held(WoodPlank), Sawmill.CollectingOutCount));
    }

    /// <summary>
    /// A pipe takes two iron and one coal, and the scarcer input decides: 20 iron would do for 10
    /// pipes, but 3 coal allow 3, while 5 iron allow 2 and leave one over.
    /// </summary>
    [Theory]
    [InlineData(20, 3, 3)]
    [InlineData(5, 30, 2)]
    [InlineData(2, 1, 1)]
    public void ADoubleConverterTakesBothInputsInFull(int iron, int coal, int pipes)
    {
        Give((Iron, iron), (Coal, coal));
        ConvertAll(PipeWorks);
        Assert.Equal((iron - 2 * pipes, coal - pipes, pipes), (Held(Iron), Held(Coal), PipeWorks.outCount));
    }

    [Fact]
    public void WithoutTheSecondInputNothingConvertsAndLeavingClosesThePanel()
    {
        Give((Iron, 20));
        game.StandAt(PipeWorks.Entity.Position + Site.PadOffset, 0.5f);
        // Both ways are tried, the button and a direct call, and the panel must stay open all the
        // same.
        Assert.False(game.CanPress(PipeWorks.slider.convertCol) || PipeWorks.Convert());
        Assert.True(PipeWorks.sliderGo.IsActive);

        game.WalkTo(PipeWorks.Entity.Position.XZ() + new Vector2(0f, -6f));
        Assert.False(PipeWorks.sliderGo.IsActive || Hub.hideUi);
        Assert.Equal(20, Held(Iron));
    }

    [Fact]
    public void TheCloseButtonShutsThePanelUntilThePlayerStepsOffAndBackOn()
    {
        Vector3 pad = PipeWorks.Entity.Position + Site.PadOffset;
        game.StandAt(pad, 0.5f);
        game.TapButton("Close");
        // The player still stands on the pad, so the second shows that the panel does not reopen
        // by itself.
        game.Run(1f);
        Assert.False(PipeWorks.sliderGo.IsActive || Hub.hideUi);

        game.WalkTo(PipeWorks.Entity.Position.XZ() + new Vector2(0f, -6f));
        game.StandAt(pad, 0.5f);
        Assert.True(PipeWorks.sliderGo.IsActive && Hub.hideUi);
    }

    [Fact]
    public void AFullShelfStopsTheMachineAndAFullBagLeavesTheRestOnIt()
    {
        InventoryManager bag = Bag;
        // 24 wood make 12 planks; the shelf holds 10, so 2 wait in the machine.
        Give((Wood, 24));
        ConvertAll(Sawmill);
        game.RunUntil(() => Sawmill.Max.IsActive);
        game.Resume(bare: true);
        Assert.Equal((10, 2, true), (Sawmill.CollectingOutCount, Sawmill.outCount, Sawmill.Max.IsActive));

        // Rock fills the bag up to one free place. The plank taken frees a place on the shelf,
        // which the machine refills: 1 held, 10 on the shelf and 1 waiting make 12 again.
        Give((Rock, bag.storageCapacity - bag.curStorage - 1));
        game.StandAt(Sawmill.Entity.Position + Converters.ShelfPadOffset, 6f);
        Assert.Equal((1, 10, 1), (Held(WoodPlank), Sawmill.CollectingOutCount, Sawmill.outCount));
    }

    [Fact]
    public void UpgradesCostInputAndTheMachinesSpeedStopsAtItsTop()
    {
        const int Upgrades = 7;
        Give((Wood, Sawmill.upgradePrice * Upgrades + 1));
        game.StandAt(Sawmill.Entity.Position + Site.PadOffset, 0.5f);
        // Taps once more than there are upgrades. The extra tap must cost nothing, which the one
        // wood left over proves.
        for (int i = 0; i <= Upgrades; i++)
            game.TapButton("Upgrade");
        Assert.True(Sawmill.MaxText.IsActive);

        game.Resume(bare: true);
        Assert.Equal((1, 45), (Held(Wood), Sawmill.OutPutStorage));
        Assert.InRange(Sawmill.AnimSpeed, 2.99f, 3.41f);
        Assert.Equal(3.8f, Sawmill.AnimSpeedRef, 0.01f);
    }

    [Fact]
    public void AtRestTheSliderOffersOneBatchAndTheButtonMakesIt()
    {
        Give((Wood, 11));
        game.StandAt(Sawmill.Entity.Position + Site.PadOffset, 0.5f);
        SliderObj slider = Sawmill.slider;
        // Even at value 0 the slider offers the smallest batch, two wood for one plank, and not an
        // empty order.
        Assert.Equal((0f, "2", "1", true), (slider.slider.Value, slider.inTxt.Text, slider.outTxt.Text, game.CanPress(slider.convertCol)));
        game.TapButton("Convert");
        Assert.Equal((9, 1), (Held(Wood), Sawmill.outCount));
    }

    [Fact]
    public void ASwipeOverTheCardNudgesTheAmountAndGivesTheJoystickBack()
    {
        Give((Wood, 90));
        game.StandAt(Sawmill.Entity.Position + Site.PadOffset, 0.5f);
        // The swipe starts on the input number, not on the bar.
        Vector2 start = Sawmill.slider.inTxt.Rect.ScreenRect.Center;
        game.Drag(start, start + Vector2.UnitX * 100f, frames: 10);
        Assert.Equal(8, Sawmill.slider.inCount);
        Assert.True(CanSteer);
    }

    [Fact]
    public void AConverterInTheColdCanBeFedOpenInSeveralVisits()
    {
        ConvertorMain Kiln() => Find<ConvertorMain>(RecipeTable.TarKiln.Name);
        // One unit short of the price, so the first visit must leave the kiln locked but its
        // payment saved.
        Give((Coal, RecipeTable.TarKiln.UnlockAmount - 1));
        game.StandAt(Kiln().Entity.Position + Site.PadOffset, 2f);
        game.Resume(bare: true);
        Assert.False(Kiln().unLocked);

        // One coal completes the price and the other three must stay with the player.
        Give((Coal, 4));
        game.StandAt(Kiln().Entity.Position + Site.PadOffset, 1f);
        Assert.True(Kiln().sliderGo.IsActive);
        game.Resume(bare: true);
        Assert.Equal((true, 3), (Kiln().unLocked, Held(Coal)));
    }

    private void ConvertAll(ConvertorMain machine)
    {
        game.StandAt(machine.Entity.Position + Site.PadOffset, 0.5f);
        Rect bar = machine.slider.slider.Rect.ScreenRect;
        // Half the width would reach the bar's end from its centre; 0.6 goes past it, so the
        // slider is surely at its maximum.
        game.Drag(bar.Center, bar.Center + Vector2.UnitX * bar.Size.X * 0.6f);
        game.TapButton("Convert");
    }
}
