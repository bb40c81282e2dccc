namespace Sunmantle.Game;

/// <summary>A conversation that the attack button pages through.</summary>
public interface IDialogue
{
    void NextTalk();
}
