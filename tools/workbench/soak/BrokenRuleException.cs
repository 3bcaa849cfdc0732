namespace Selvanto.Workbench.Soak;

internal sealed class BrokenRuleException(string what) : Exception(what)
{
    /// <param name="otherwise">What has gone wrong if the rule does not hold.</param>
    public static void Unless(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new BrokenRuleException(otherwise);
        }
    }
}
