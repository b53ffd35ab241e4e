namespace Thawline.Content;

/// <summary>Lengthens a column at its foot for as long as this entity shows, so that a note pinned there has room.</summary>
public sealed class FootRoom(Stack column, float room) : Component
{
    protected override void OnEnable() => Grow(room);

    protected override void OnDisable() => Grow(-room);

    private void Grow(float by) => column.Padding = column.Padding with { Bottom = column.Padding.Bottom + by };
}
