namespace Thawline.Game;

/// <summary>One gift of the daily meteor's cycle: "HoverBoard", "FlameThrower", "Zizire" or a pet's product key.</summary>
public sealed record DailyMeteorData(string name, Sprite icon);
