/*
 * Fills the reels, starts them together and ends the round when the last one stops. Each reel
 * reports to OnSpinComplete, so that method runs once per reel.
 */
namespace Tolvane.Loyalty.Games;

/// <summary>A slot machine that always wins: every reel stops on its last picture.</summary>
public sealed class SlotMachine : LoyaltyGame
{
    public const int CellsToAReel = 10;

    public required IReadOnlyList<Slot> Slots { get; init; }

    public required Button SpinButton { get; init; }

    public override void Create()
    {
        foreach (Slot slot in Slots)
        {
            slot.Create(CellsToAReel, OnSpinComplete);
            slot.SetStartCell(Dice.Range(0, slot.NCells));
        }
        // CleanUp leaves the button as it was, so a round left in mid-spin needs this.
        SpinButton.Interactable = true;
    }

    public override void CleanUp()
    {
        foreach (Slot slot in Slots)
            slot.CleanUp();
    }

    public void Spin()
    {
        SpinButton.Interactable = false;
        foreach (Slot slot in Slots)
            slot.Spin(CellsToAReel - 1);
    }

    public void OnSpinComplete(Slot stopped)
    {
        // With reels of 5, 7 and 9 seconds, only the third call gets past this.
        if (Slots.Any(slot => slot.IsSpinning))
            return;
        SpinButton.Interactable = true;
        Finished.Raise();
    }
}
