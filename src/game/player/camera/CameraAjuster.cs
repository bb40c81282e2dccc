namespace Sunmantle.Game;

/// <summary>A zone that gives the camera a new lower limit when the hero enters it.</summary>
public sealed class CameraAjuster : Component
{
    public float NewInfYLimit;

    /// <summary>Switches its groups of zones on after the level's first frame.</summary>
    public bool IsParent;
    public Node[] Groups = [];

    protected override void OnLateFrame()
    {
        if (!IsParent)
            return;

        foreach (var group in Groups)
            group.Active = true;
        Enabled = false;
    }

    protected override void OnOverlapStart(Collider other)
    {
        if (other.IsHero())
            Stage.LevelCamera.InferiorYLimit = NewInfYLimit;
    }
}
