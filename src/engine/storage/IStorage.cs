namespace Sunmantle.Engine;

/// <summary>The place where the player's files are kept. A failure is an <see cref="IOException"/> or a refused access.</summary>
public interface IStorage
{
    bool Exists(string name);

    /// <returns>Null when there is no such file.</returns>
    byte[]? Read(string name);

    /// <summary>Replaces a file in one stroke: whenever the game is killed, it holds the old bytes or the new ones.</summary>
    void Write(string name, byte[] contents);

    void Rename(string name, string newName);

    void Delete(string name);
}
