namespace Sunmantle.Game;

/// <summary>The crystal on the golem's head.</summary>
public sealed class BodyEvilGolen : BossBody<EvilGolen>;
