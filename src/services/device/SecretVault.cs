using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Thawline.Services;

/// <summary>Seals secrets with a key ring in a folder that only the player's account can enter.</summary>
public sealed class SecretVault(string keyFolder) : ISecretVault, IDisposable
{
    private const string Mark = "sealed:";
    private const string Purpose = "Thawline.Secrets";

    private Task<IDataProtector>? opening;

    private Task<IDataProtector> Opening => opening ??= Task.Run(Open);

    public Task Unlock() => Opening;

    public string Seal(string secret) => Mark + Opening.Result.Protect(secret);

    public string? Unseal(string stored)
    {
        try
        {
            return stored.StartsWith(Mark, StringComparison.Ordinal) ? Opening.Result.Unprotect(stored[Mark.Length..]) : stored;
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    /// <summary>A key that is half written when the process ends would be of no use to the next.</summary>
    public void Dispose() => opening?.Wait();

    private IDataProtector Open()
    {
        try
        {
            IDataProtector protector = DataProtectionProvider.Create(CreateFolder(), ProtectKeys).CreateProtector(Purpose);

            // The first use reads the ring, or makes it.
            protector.Protect("");
            return protector;
        }
        catch (Exception error) when (error is CryptographicException || DataFiles.IsRefusal(error))
        {
            Log.Warning($"The keys in {keyFolder} cannot be used, so secrets last for this run only: {error.Message}");
            return new EphemeralDataProtectionProvider().CreateProtector(Purpose);
        }
    }

    private DirectoryInfo CreateFolder() => OperatingSystem.IsWindows()
        ? Directory.CreateDirectory(keyFolder)
        : Directory.CreateDirectory(keyFolder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

    private static void ProtectKeys(IDataProtectionBuilder builder)
    {
        if (OperatingSystem.IsWindows())
            builder.ProtectKeysWithDpapi();
    }
}
