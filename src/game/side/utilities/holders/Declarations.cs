namespace Thawline.Game;

/// <summary>Marks the entity that carries a scene's data holders.</summary>
public sealed class Declarations : Component;
