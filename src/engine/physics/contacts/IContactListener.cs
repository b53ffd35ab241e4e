namespace Thawline.Engine;

/// <summary>A component that hears, while it runs, of the contacts of the colliders on its own entity.</summary>
public interface IContactListener;
