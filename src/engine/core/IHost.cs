namespace Sunmantle.Engine;

/// <summary>What the game needs from the machine around it, besides devices and files.</summary>
public interface IHost
{
    /// <summary>The local date and time.</summary>
    DateTime Now { get; }

    void Log(string message);

    /// <returns>False when nothing here can open the link.</returns>
    bool OpenLink(string link);
}
