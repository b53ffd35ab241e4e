namespace Thawline.Services;

/// <summary>Encrypts secrets that have to rest on the disk.</summary>
public interface ISecretVault
{
    /// <summary>Opens the keys in the background, so that no frame has to wait for them.</summary>
    Task Unlock();

    string Seal(string secret);

    /// <summary>Text that was never sealed comes back as it is; text whose key is lost comes back as null.</summary>
    string? Unseal(string stored);
}
