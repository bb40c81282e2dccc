namespace Sunmantle.Game;

/// <summary>The victory panel's way on to the next level.</summary>
public sealed class BtnGoNext : Component
{
    public void GoNext() => LoadingObject.Travel(Stage);
}
