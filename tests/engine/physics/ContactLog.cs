namespace Sunmantle.Tests;

/// <summary>Writes down the contact calls that its node gets.</summary>
internal sealed class ContactLog : Component
{
    private readonly List<string> calls = [];

    /// <summary>The calls since the last reading.</summary>
    public string Read()
    {
        var text = string.Join(", ", calls);
        calls.Clear();
        return text;
    }

    protected override void OnTriggerEnter(Collider other) => calls.Add($"enter {other.Name}");

    protected override void OnTriggerStay(Collider other) => calls.Add($"stay {other.Name}");

    protected override void OnTriggerExit(Collider other) => calls.Add($"exit {other.Name}");

    protected override void OnCollisionEnter(Collider other) => calls.Add($"hit {other.Name}");

    protected override void OnCollisionStay(Collider other) => calls.Add($"touch {other.Name}");

    protected override void OnCollisionExit(Collider other) => calls.Add($"part {other.Name}");

    protected override void OnPress() => calls.Add("press");
}
