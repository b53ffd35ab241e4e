namespace Thawline.Tests;

internal static class Findings
{
    /// <summary>Unlike an assertion of emptiness, it prints them all, and in full.</summary>
    public static void AssertNone(this IEnumerable<string> findings)
    {
        if (string.Join('\n', findings.Distinct()) is { Length: > 0 } text)
            Assert.Fail(text);
    }
}
