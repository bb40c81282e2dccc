namespace Sunmantle.Engine;

/// <summary>
/// Marks working state that no rule of the game reads, such as a decoder's read-ahead that other threads fill: a game wound
/// back to an earlier moment need not put it back, and two games can differ in it and still be the same game.
/// </summary>
public interface IBesideTheGame;
