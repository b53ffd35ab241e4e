namespace Tolvane;

/// <summary>What a game decides about the SDK when it is built.</summary>
/// <param name="UseExternalAuthentication">The game signs players in itself, so the SDK gets a placeholder.</param>
public sealed record ProjectConfiguration(bool UseExternalAuthentication = false);
