/*
 * Gives each stage its own mixer, created along with the stage.
 */
namespace Sunmantle.Engine;

public sealed partial class Stage
{
    public Mixer Audio { get; } = new();
}
