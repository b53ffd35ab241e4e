namespace Tolvane.Loyalty.Games;

/// <summary>What a piece of the wheel shows.</summary>
public sealed record SpinWheelPieceData(string Name, Sprite IconSprite);
