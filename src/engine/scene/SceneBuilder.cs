namespace Thawline.Engine;

/// <summary>Fills a scene's root. Nothing runs until it returns.</summary>
public delegate void SceneBuilder(Entity root);
