namespace Sunmantle.Game;

/// <summary>A stack of blocks that the goat head raises out of the floor and sends across the arena.</summary>
public sealed class Colun : Component
{
    public const string SpikeName = "SpikeColun";
    public const string RockName = "ColunRock";

    private const float RiseSpeed = 40;

    private float[] heights = [];
    private bool hasBurst;

    /// <summary>From the bottom up.</summary>
    public required Node[] Blocks;

    /// <summary>It bursts on leaving this stretch of x.</summary>
    public (float Left, float Right) Limits;

    /// <summary>It has risen to its full height.</summary>
    public bool IsInGround;

    public void SetVelocity(float velo) => Node.Get<RigidBody>().Velocity = new(velo, 0);

    public void DestroyIt()
    {
        if (hasBurst)
            return;

        hasBurst = true;
        foreach (var block in Blocks)
            Stage.Spawn(TemplateNames.Burst, block);
        Node.Remove();
    }

    protected override void OnCreate()
    {
        heights = [.. Blocks.Select(block => block.LocalPosition.Y)];
        foreach (var block in Blocks)
        {
            block.LocalPosition = Vector2.Zero;
            block.Get<Collider>().Enabled = false;
        }
    }

    protected override void OnFrame()
    {
        if (!IsInGround)
            Rise();
        if (Node.X < Limits.Left || Node.X > Limits.Right)
            DestroyIt();
    }

    protected override void OnOverlap(Collider other)
    {
        if (IsInGround && (other.Name.Contains(SpikeName) || other.Name.Contains(RockName)))
            DestroyIt();
    }

    // A block hurts only once it is in its place.
    private void Rise()
    {
        for (var i = 0; i < Blocks.Length; i++)
        {
            var height = Math.Min(Blocks[i].LocalPosition.Y + RiseSpeed * DeltaTime, heights[i]);
            Blocks[i].LocalPosition = new(0, height);
            Blocks[i].Get<Collider>().Enabled = height == heights[i];
        }

        IsInGround = Blocks[^1].LocalPosition.Y == heights[^1];
    }
}
