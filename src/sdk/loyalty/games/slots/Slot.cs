/*
 * Lays out one column of cells and places them all from a single number, TotalScroll. Create must
 * come first, as it measures the cells; SetStartCell then picks the resting cell, and Spin
 * animates TotalScroll through SetPosition. CleanUp empties the reel, so that Create can fill it
 * again.
 */
namespace Tolvane.Loyalty.Games;

/// <summary>A reel: a loop of cells that scrolls through its rectangle.</summary>
public sealed class Slot : UiElement
{
    private const int FewestLaps = 4;
    private const int MostLaps = 6;
    private const float ShortestSpin = 5f;
    private const float LongestSpin = 10f;

    private readonly List<SlotCell> Cells = [];
    private int NVisibleCells;
    private float CellH;
    private float TotalScroll;
    private Action<Slot>? OnSpinCompleteAction;
    private Tween? Tween;

    public required Template CellPrefab { get; init; }

    /// <summary>The cell in the middle while the reel stands still.</summary>
    public int StartCellID { get; private set; }

    public bool IsSpinning { get; private set; }

    public int NCells => Cells.Count;

    public void Create(int nItems, Action<Slot> onSpinCompleteAction)
    {
        OnSpinCompleteAction = onSpinCompleteAction;
        for (int id = 0; id < nItems; id++)
        {
            Cells.Add(CellPrefab.Spawn(Entity).Get<SlotCell>());
            Cells[id].Set(id);
        }
        // Needs at least one item.
        CellH = Cells[0].Height;
        NVisibleCells = (int)(Rect.ActualSize.Y / CellH);
    }

    public void SetStartCell(int id)
    {
        StartCellID = id;
        // With 3 visible cells of height 100 and 10 in the loop, id 0 gives 1200, and SetPosition
        // puts cell 0 at 1200 % 1000 - 200 = 0, the middle. The extra NCells keeps the remainder
        // from going negative.
        SetPosition(CellH * (MathF.Ceiling(NVisibleCells * 0.5f) + NCells + id));
    }

    public void SetPosition(float totalScroll)
    {
        TotalScroll = totalScroll;
        for (int id = 0; id < NCells; id++)
        {
            float height = (TotalScroll - CellH * id) % (CellH * NCells) - CellH * (NVisibleCells + 1) * 0.5f;
            Cells[id].Rect.AnchoredPosition = new Vector2(0f, height);
        }
    }

    public void Spin(int targetCellID)
    {
        // Whole laps keep the distance positive even when the target lies before the start: from
        // cell 9 to cell 2 with 4 laps of 10 is 33 cells.
        float target = TotalScroll + CellH * (targetCellID + Dice.Range(FewestLaps, MostLaps + 1) * NCells - StartCellID);
        IsSpinning = true;
        Tween = Tween.Value(Entity, () => TotalScroll, SetPosition, target, Dice.Range(ShortestSpin, LongestSpin))
            .WithEase(Ease.InOutQuart)
            .OnComplete(() =>
            {
                // Cleared before the callback, because SlotMachine reads this flag to see whether
                // all reels have stopped.
                IsSpinning = false;
                // Takes the laps back out of TotalScroll; they are whole loops, so no cell moves.
                SetStartCell(targetCellID);
                OnSpinCompleteAction?.Invoke(this);
            });
    }

    public void CleanUp()
    {
        Utility.DestroyAllChildren(Entity, immediate: false);
        Cells.Clear();
        Tween?.Kill();
        IsSpinning = false;
    }
}
