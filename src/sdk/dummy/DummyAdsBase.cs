namespace Tolvane.Dummy;

/// <summary>Takes the place of a disabled unit, and shows nothing.</summary>
public abstract class DummyAdsBase(AdType type) : AdBase(type);
