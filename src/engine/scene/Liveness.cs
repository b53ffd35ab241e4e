using System.Diagnostics.CodeAnalysis;

namespace Thawline.Engine;

/// <summary>Lets a held reference read as gone once its object is destroyed.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static Entity? OrNull(this Entity? entity) => entity.Exists() ? entity : null;

    public static T? OrNull<T>(this T? component) where T : Component => component.Exists() ? component : null;
}
