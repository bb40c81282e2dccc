/*
 * Tests a figure's parameters against fixed values, to choose states, hide limbs and pick
 * variants.
 */
namespace Sunmantle.Engine;

/// <summary>A test of one parameter: '=', '!', '&lt;' or '&gt;' a value.</summary>
internal readonly record struct Condition(int Parameter, char Comparison, int Value)
{
    /// <summary>
    /// An empty list holds. Without parameters each value counts as 0, so '&lt;' 1 holds and '&gt;'
    /// 0 fails.
    /// </summary>
    public static bool AllHold(Condition[] conditions, int[]? parameters)
    {
        foreach (var condition in conditions)
        {
            if (!condition.HoldsFor(parameters?[condition.Parameter] ?? 0))
                return false;
        }

        return true;
    }

    private bool HoldsFor(int actual) => Comparison switch
    {
        '=' => actual == Value,
        '<' => actual < Value,
        '>' => actual > Value,
        _ => actual != Value,
    };
}
