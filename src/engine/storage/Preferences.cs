/*
 * Keeps settings in a dictionary that is filled once from the file at construction and written
 * back as a whole. The setters only change memory and raise a flag, which Flush checks, so a frame
 * without changes writes nothing.
 */
namespace Sunmantle.Engine;

/// <summary>Small settings that outlast the game, by key. An unknown key gives 0, or an empty text.</summary>
public sealed class Preferences
{
    public const string FileName = "Preferences.txt";

    private readonly PlayerFiles files;
    private readonly Dictionary<string, object> values = [];
    private bool hasChanged;

    internal Preferences(PlayerFiles files)
    {
        this.files = files;
        if (files.Read(FileName) is not { } contents)
            return;

        try
        {
            values = PreferenceText.Parse(contents);
        }
        catch (InvalidDataException damage)
        {
            // A file that cannot be parsed leaves the dictionary empty, so play starts from the
            // unset values.
            files.SetAside(FileName, damage.Message);
        }
    }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key) => Get(key, 0);

    public float GetFloat(string key) => Get(key, 0f);

    public string GetString(string key) => Get(key, "");

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteAll()
    {
        hasChanged |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Writes the file if anything has changed. The stage does this at the end of every frame.</summary>
    public void Flush()
    {
        if (hasChanged)
            files.Write(FileName, PreferenceText.Format(values));
        // Lowered only after Write returns, so a write that throws is tried again at the next
        // Flush.
        hasChanged = false;
    }

    /// <summary>
    /// The stored type must match exactly: after SetInt("a", 3), GetFloat("a") gives 0.
    /// </summary>
    private T Get<T>(string key, T unset) => values.GetValueOrDefault(key) is T value ? value : unset;

    private void Set<T>(string key, T value) where T : IEquatable<T>
    {
        // An equal value of the same type is no change and causes no write.
        if (values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;

        values[key] = value;
        hasChanged = true;
    }
}
