using System.CommandLine;
using System.CommandLine.Parsing;

namespace Sunmantle.Workbench;

/// <summary>What the commands that open one scene have in common.</summary>
internal abstract class SceneCommand : Command
{
    protected SceneCommand(string name, string description) : base(name, description)
    {
        Add(Scene);
        Add(Variant);
        SetAction(Run);
    }

    protected Argument<string> Scene { get; } = new("scene") { Description = "A scene's name, or the path of a .tmx file." };

    protected Option<Variant> Variant { get; } = new("--variant") { DefaultValueFactory = _ => Edition.Built.Variant };

    /// <summary>The scenes of a command that plays any number of them, every one when none is named.</summary>
    public static Argument<string[]> Scenes(string description) =>
        new("scene") { Description = description, Arity = ArgumentArity.ZeroOrMore };

    protected abstract int Run(ParseResult given);

    protected static Vector2 ParseTile(ArgumentResult result, Token token) => ParseNumbers(result, token, 2) is [var x, var y]
        ? new(x, y)
        : default;

    /// <returns>Nothing, with the mistake reported, unless the token is that many numbers between commas.</returns>
    protected static float[] ParseNumbers(ArgumentResult result, Token token, int count)
    {
        var words = token.Value.Split(',');
        if (words.Length == count && words.All(word => float.TryParse(word, out _)))
            return [.. words.Select(float.Parse)];

        result.AddError($"\"{token.Value}\" is not {count} numbers with commas between them.");
        return [];
    }
}
