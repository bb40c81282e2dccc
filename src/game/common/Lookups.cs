using System.Diagnostics.CodeAnalysis;

namespace Sunmantle.Game;

/// <summary>The partners that nearly every behaviour in a level needs.</summary>
public static class Lookups
{
    extension(Stage stage)
    {
        /// <summary>Null once the dead hero has been removed, and in scenes without one.</summary>
        public Player? Hero => stage.FindTagged(Tags.Player)?.Find<Player>();

        public ManagerUI Hud => stage.Get(Names.Canvas).Get<ManagerUI>();

        /// <summary>The input layer.</summary>
        public PlayerBtns Buttons => stage.Get(Names.Canvas).Get<PlayerBtns>();

        /// <summary>The level's working copy of the save.</summary>
        public SaveLoad Save => stage.Get(Names.Canvas).Get<SaveLoad>();

        public CameraPos LevelCamera => stage.GetTagged(Tags.MainCamera).Get<CameraPos>();
    }

    /// <summary>Whether this is the hero's own body, as opposed to his weapon or his hit box.</summary>
    public static bool IsHero(this Collider other, [NotNullWhen(true)] out Player? hero)
    {
        hero = other.Tag == Tags.Player ? other.Node.Find<Player>() : null;
        return hero is not null;
    }

    public static bool IsHero(this Collider other) => other.Tag == Tags.Player;
}
