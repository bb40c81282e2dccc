namespace Sunmantle.Game;

/// <summary>A one-way platform that is an object of its own. The hero remembers the last one, to drop through it.</summary>
public sealed class NEWFalsePlatform : OneWayPlatform
{
    protected override void OnTouchedBy(Player hero) => hero.NEWFP = this;
}
