/*
 * Turns one instruction of a route into the goal that a search works towards. GoalIn matches the
 * words from top to bottom against the level as it stands, because the nearest object, the weapon
 * in hand and the mana all depend on when it is asked. The helpers below it look up objects,
 * choices and numbers, and throw a RouteException where the line does not fit.
 */
namespace Sunmantle.Workbench;

/// <summary>One instruction of a route.</summary>
/// <param name="CheckPointsBefore">How many lines above it are checkpoints.</param>
public sealed record RouteLine(int Number, string Text, int CheckPointsBefore = 0)
{
    internal const string CheckPoint = "checkpoint";
    /// <summary>
    /// Route adds this line to the end of every text it reads. GoalIn matches it before it asks for
    /// a living hero, so it can still be read when he is gone.
    /// </summary>
    internal const string Finish = "finish";
    internal const string Perish = "perish";

    /// <summary>
    /// The order counts: GoalIn turns the index into a direction with 2 * index - 1, so left is -1
    /// and right is 1.
    /// </summary>
    private static readonly string[] Sides = ["left", "right"];
    private static readonly string[] Heights = ["stand", "jump", "double"];

    /// <summary>
    /// The whole text must match. Route.Read counts these lines to number the checkpoints, and
    /// "checkpoint 2" would be neither counted nor understood.
    /// </summary>
    internal bool IsCheckPoint => Text == CheckPoint;

    /// <summary>What it does stays done (a blow, a cave, a door, a fight), so a player can be seen to have left it undone.</summary>
    internal bool Lasts => Text.Split(' ') is ["use" or "hit" or "take" or "fight" or "ride", ..] or ["go", [not (>= '0' and <= '9'), ..], ..];

    /// <summary>Reads the line against the level as it is when the hero gets to it.</summary>
    internal Goal GoalIn(Stage stage) => Text.Split(' ') switch
    {
        [Finish] => new FinishGoal(stage),
        _ when stage.Hero is not { Win: false } => throw new RouteException("the level is over before this line"),
        ["go", var x, var y] when char.IsDigit(x[0]) => new StandGoal(stage, Tile(x, y), usesArrows: false),
        ["climb", var x, var y] => new StandGoal(Armed(stage), Tile(x, y), usesArrows: true),
        ["go" or "take", .. var name] => new TouchGoal(stage, Find(stage, name)),
        ["hit", .. var name] when Find(stage, name) is var node =>
            node.Find<MonsterController>() is null ? new HitGoal(stage, node) : new FightGoal(stage, node),
        ["use", .. var name] => new UseGoal(stage, Find(stage, name)),
        ["ride", .. var name, "until", var x, var y] => new RideGoal(stage, Find(stage, name), Tile(x, y)),
        ["fight", .. var name] => new FightGoal(stage, name.Length == 0 ? null : Find(stage, name)),
        ["breathe", var x, var y] => new BreatheGoal(stage, Tile(x, y)),
        ["wait", var seconds] => new WaitGoal(stage, Figure(seconds)),
        ["shoot", var side] => new ShootGoal(Armed(stage), 2 * Choice(side, Sides) - 1, 0),
        ["shoot", var side, var height] => new ShootGoal(Armed(stage), 2 * Choice(side, Sides) - 1, Choice(height, Heights)),
        [CheckPoint] => new TouchGoal(stage, NextCheckPoint(stage)),
        [Perish] => new PerishGoal(stage),
        var words => Button(stage, stage.Hero!, words),
    };

    /// <summary>
    /// A goal here is a key and a test of whether it has done its work. "is var" matches anything,
    /// so an unknown or unowned name throws in Owned and does not fall through to the last arm. The
    /// mana is noted now, and "cast" is done once it has dropped below that.
    /// </summary>
    private static ButtonGoal Button(Stage stage, Player hero, string[] words) => words switch
    {
        ["weapon", var name] when Owned(name, ItemNames.Weapons, stage.Save.TempWeapon) is var id =>
            new(stage, Keys.Weapon, () => hero.AttackID == id),
        ["spell", var name] when Owned(name, ItemNames.Spells, stage.Save.TempSpell) is var id =>
            new(stage, Keys.NextSpell, () => hero.SpellID == id),
        ["cast"] when hero.ManaIndex is var mana => new(stage, Keys.Spell, () => hero.ManaIndex < mana),
        ["golden"] => new(stage, Keys.Golden, () => hero.IsMantled),
        _ => throw new RouteException("there is no such instruction"),
    };

    /// <summary>An object by its name, or else the one of a class that is nearest to a tile or to the hero.</summary>
    private static Node Find(Stage stage, string[] words)
    {
        var map = LevelMap.On(stage);
        // This comes before the lookup, so two words throw even if the first names an object.
        // "take coin 12 4" measures from the middle of tile 12, 4, and "take coin" from the hero.
        var near = words switch
        {
            [_] => stage.Hero!.Node.Position,
            [_, var x, var y] when Tile(x, y) is var tile => map.Grid.Area(tile.X, tile.Y).Center,
            _ => throw new RouteException("an object is a name, or a class and perhaps a tile"),
        };
        // An exact name wins over a class. Classes are compared without regard to case, and the
        // nearest by the position in the map's entry is taken.
        return map.Find(words[0])
            ?? map.Placed.Where(placed => placed.Entry.Class.Equals(words[0], StringComparison.OrdinalIgnoreCase))
                .OrderBy(placed => Vector2.Distance(placed.Entry.Position, near))
                .Select(placed => placed.Node)
                .FirstOrDefault()
            ?? throw new RouteException($"the map has no object of the name or class \"{words[0]}\"");
    }

    /// <summary>
    /// With one checkpoint line above this one, CheckPointsBefore is 1 and the second in the order
    /// is taken. Past the last one there is null, which throws.
    /// </summary>
    private Node NextCheckPoint(Stage stage) => stage.Nodes
        .Where(node => node.Find<CheckPoint>() is not null)
        .OrderBy(node => node.Get<CheckPoint>().Second)
        .ElementAtOrDefault(CheckPointsBefore) ?? throw new RouteException("the map has no checkpoint left");

    /// <summary>
    /// Hands the stage back so that the check fits into a goal's arguments. The hero is there,
    /// since GoalIn has already turned away a stage without him.
    /// </summary>
    private static Stage Armed(Stage stage) =>
        stage.Hero!.AttackID == Player.Bow ? stage : throw new RouteException("it takes \"weapon bow\" first");

    /// <summary>
    /// The choices must stand in the order in which they are gained: with best at 1, the first two
    /// pass and the third throws.
    /// </summary>
    private static int Owned(string word, string[] choices, int best) =>
        Choice(word, choices) is var choice && choice <= best ? choice : throw new RouteException($"he has no {word} yet");

    private static int Choice(string word, string[] choices) => choices.IndexOf(word) is >= 0 and var index
        ? index
        : throw new RouteException($"\"{word}\" is none of {string.Join(", ", choices)}");

    private static Vector2 Tile(string x, string y) => new(Figure(x), Figure(y));

    /// <summary>
    /// Fractions are allowed. A bad word becomes a RouteException that quotes it, where Parse would
    /// throw a FormatException.
    /// </summary>
    private static float Figure(string word) =>
        float.TryParse(word, out var number) ? number : throw new RouteException($"\"{word}\" is not a number");
}
