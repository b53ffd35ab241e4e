namespace Thawline.Game;

/// <summary>Where a game built on these utilities describes its store.</summary>
public sealed class StoreData;
