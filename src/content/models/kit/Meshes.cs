using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Thawline.Content;

/// <summary>Builds each model once, the first time a scene wants it.</summary>
public static class Meshes
{
    private static readonly ConcurrentDictionary<(string File, int Line, object? Variant), Mesh> Built = [];

    /// <summary>
    /// <c>static Mesh Stump => Meshes.Shared(m => m.Cylinder(…));</c> The model is known by the line that asks for it,
    /// so pass whatever else shapes it (a level, a seed, a tuple) as the variant.
    /// </summary>
    public static Mesh Shared(
        Action<MeshBuilder> shapes,
        object? variant = null,
        [CallerMemberName] string name = "",
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0) => Built.GetOrAdd((file, line, variant), _ =>
        {
            var builder = new MeshBuilder();
            shapes(builder);
            return builder.Build(variant is null ? name : $"{name} {variant}");
        });
}
