namespace Thawline.Engine;

/// <summary>An elastic cord between two entities. Its beads start where they were put, and the simulation moves them.</summary>
public sealed record Rope(Entity From, Entity To, Entity[] Beads);
