using System.ComponentModel;
using System.Diagnostics;

namespace Tessera.Desktop;

/// <summary>Hands a link to the system's handler, as one argument and never through a shell.</summary>
public sealed class SystemLinkOpener : ILinkOpener
{
    public void Open(Uri link)
    {
        var handler = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler"])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open");
        handler.ArgumentList.Add(link.AbsoluteUri);
        try
        {
            Process.Start(handler)?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"Nothing on this machine opens links: {exception.Message}");
        }
    }
}
