/*
 * Turns the contact callbacks of its node into short words with the other collider's name, so that
 * a test can compare a whole step as one string.
 */
namespace Sunmantle.Tests;

/// <summary>Writes down the contact calls that its node gets.</summary>
internal sealed class ContactLog : Component
{
    private readonly List<string> calls = [];

    /// <summary>The calls since the last reading.</summary>
    public string Read()
    {
        // Joined in order of arrival, so "enter blade, stay blade" checks the order too; without
        // calls the result is empty.
        var text = string.Join(", ", calls);
        calls.Clear();
        return text;
    }

    protected override void OnOverlapStart(Collider other) => calls.Add($"enter {other.Name}");

    protected override void OnOverlap(Collider other) => calls.Add($"stay {other.Name}");

    protected override void OnOverlapEnd(Collider other) => calls.Add($"exit {other.Name}");

    protected override void OnCollideStart(Collider other) => calls.Add($"hit {other.Name}");

    protected override void OnCollide(Collider other) => calls.Add($"touch {other.Name}");

    protected override void OnCollideEnd(Collider other) => calls.Add($"part {other.Name}");

    protected override void OnPress() => calls.Add("press");
}
