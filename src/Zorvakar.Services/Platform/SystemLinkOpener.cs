using System.ComponentModel;
using System.Diagnostics;

namespace Zorvakar.Services;

/// <summary>Hands links to the system's browser or mail program.</summary>
public sealed class SystemLinkOpener : ILinkOpener
{
    public bool Open(Uri link)
    {
        // The shell would just as readily run a program, so only these schemes reach it.
        if (link.Scheme is not ("https" or "http" or "mailto"))
        {
            return false;
        }

        try
        {
            using var opened = Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true });
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
