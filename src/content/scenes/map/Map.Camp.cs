/*
 * Gives the map its camp, which is null until set.
 */
namespace Thawline.Content;

public sealed partial class Map
{
    public Camp Camp { get; set; } = null!;
}
