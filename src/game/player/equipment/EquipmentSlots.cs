namespace Thawline.Game;

/// <summary>What each equipment slot is called, and which stats it stands for.</summary>
public static class EquipmentSlots
{
    private static readonly PlayerStat[][][] StatsBySlot =
    [
        [[PlayerStat.Fuel], [PlayerStat.Range, PlayerStat.Spread]],
        [[PlayerStat.Axe]],
        [[PlayerStat.Bag]],
        [[PlayerStat.Health], [PlayerStat.ColdResist]],
        [[PlayerStat.Speed]],
        [],
    ];

    public static string DisplayName(this Equipments slot) => slot switch
    {
        Equipments.FlamThrower => "Flamethrower",
        Equipments.Boot => "Boots",
        _ => slot.ToString(),
    };

    /// <summary>The figures shown for the slot, each the sum of its stats.</summary>
    public static IReadOnlyList<PlayerStat[]> Powers(this Equipments slot) => StatsBySlot[(int)slot];

    /// <summary>A slot's level is that of its first stat, however the steps were paid for.</summary>
    public static int Level(this Equipments slot) => slot.Powers() is [[var stat, ..], ..] ? stat.Level : 0;
}
