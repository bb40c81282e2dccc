/*
 * Leads the hero to a chest or a cave mouth and taps attack there until the chest is open or the
 * cave entered.
 */
namespace Sunmantle.Workbench;

/// <summary>To open a chest or go through a cave mouth.</summary>
internal sealed class UseGoal : Goal
{
    private readonly Bau? chest;
    private readonly CaveEntrance? cave;
    private readonly PlayerBtns buttons;

    public UseGoal(Stage stage, Node node) : base(stage)
    {
        (chest, cave) = (node.FindInChildren<Bau>(), node.FindInChildren<CaveEntrance>());
        var used = (Component?)chest ?? cave ?? throw new RouteException($"a {node.Name} is neither a chest nor a cave mouth");
        Zone = Touching(BoundsOf(used.Node));
        buttons = stage.Buttons;
    }

    public override Box? Zone { get; }

    public override bool IsMet(int frames) => chest?.IsOpen ?? cave!.Enter;

    /// <summary>
    /// Taps only while the game's buttons point at this very object, so that the key is not spent
    /// on another one or on a blow along the way.
    /// </summary>
    public override Keys Reflex() =>
        (chest is null ? buttons.CE == cave : buttons.ObjectToInteract == chest.Node) ? Keys.Attack.Tapped(Stage) : Keys.None;
}
