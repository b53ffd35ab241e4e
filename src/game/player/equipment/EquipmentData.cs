namespace Thawline.Game;

/// <summary>One equipment slot: its level, what the next one costs, and its place in the menu.</summary>
public sealed class EquipmentData
{
    public required Equipments name;
    public int level;
    public required Picture uiIcon;
    public required Label uiText;
    public Collections[] AllNeeds = [];
    public required Sprite[] allIcon;

    /// <summary>The points gained so far in each of the slot's powers.</summary>
    public float[] upgradeAmount = [];

    public Sprite[] upgradeIcon = [];

    public Sprite IconAt(int atLevel) => allIcon.AtLevel(atLevel)!;

    public int CostOf(CollectableTypes kind)
    {
        foreach (Collections need in AllNeeds)
        {
            if (need.collectable == kind)
                return need.curMaxCollection;
        }
        return 0;
    }
}
