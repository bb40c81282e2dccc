namespace Sunmantle.Game;

/// <summary>The blue orc's hit part.</summary>
public sealed class BlueOrcBody : MonsterBody;
