namespace Tolvane;

/// <summary>Purchases, which a game's own shop makes without the SDK.</summary>
public interface IIAP;
