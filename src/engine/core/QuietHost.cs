namespace Sunmantle.Engine;

/// <summary>The host of a game without a window: its wall clock is set by hand and it keeps what it is told.</summary>
public sealed class QuietHost : IHost
{
    public DateTime Now { get; set; } = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Local);

    public List<string> Messages { get; } = [];

    public List<string> OpenedLinks { get; } = [];

    public bool CanOpenLinks { get; set; } = true;

    public void Log(string message) => Messages.Add(message);

    public bool OpenLink(string link)
    {
        if (CanOpenLinks)
            OpenedLinks.Add(link);
        return CanOpenLinks;
    }
}
