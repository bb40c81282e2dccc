namespace Sunmantle.Desktop;

/// <summary>The real machine: its clock, its error stream and its browser.</summary>
internal sealed class DesktopHost : IHost
{
    public DateTime Now => DateTime.Now;

    public void Log(string message) => Console.Error.WriteLine(message);

    // The system's opener would also start programs and open files, so only web and store addresses reach it.
    public bool OpenLink(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "market"
        && SDL_OpenURL(address.AbsoluteUri);
}
