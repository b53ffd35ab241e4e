using System.ComponentModel;
using System.Diagnostics;

namespace Thawline.Desktop;

/// <summary>Opens pages in whatever browser the desktop prefers.</summary>
internal sealed class SystemBrowser : IBrowser
{
    public void Open(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception)
        {
            // The address may carry a token, so only its host is logged.
            Log.Warning($"No browser could be started for {address.Host}.");
        }
    }
}
