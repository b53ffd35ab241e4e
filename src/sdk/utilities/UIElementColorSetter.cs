namespace Tolvane.Utilities;

/// <summary>Marks the graphics of its entity as wearing the loyalty colour.</summary>
public sealed class UIElementColorSetter : Component
{
    private readonly List<Graphic> Graphics = [];

    public void SetColor(Color color) => Graphics.ForEach(graphic => graphic.Color = color);

    protected override void OnCreate() => Graphics.AddRange(Entity.Components.OfType<Graphic>());
}
