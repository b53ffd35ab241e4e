using System.Reflection;
using Xunit.Sdk;

namespace Thawline.Tests;

/// <summary>The windows every layout is checked in: tall and narrow, the usual, and wide.</summary>
public sealed class ThreeWindowsAttribute : DataAttribute
{
    public override IEnumerable<object[]> GetData(MethodInfo testMethod) =>
        [[540f, 960f], [1280f, 720f], [2560f, 1080f]];
}
