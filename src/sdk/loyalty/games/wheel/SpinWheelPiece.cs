namespace Tolvane.Loyalty.Games;

/// <summary>A piece of the wheel. Its first child is sized to the room that the piece has.</summary>
public sealed class SpinWheelPiece : Component
{
    public required Label NameText { get; init; }

    public required Picture Icon { get; init; }

    public void SetName(string name) => NameText.Text = name;

    public void SetSprite(Sprite sprite) => Icon.Sprite = sprite;
}
