/*
 * Tests for null and IsDestroyed together; OrNull turns a destroyed reference into a real null, so
 * that ?. and ?? treat it as missing, which they would not do alone.
 */
using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Lets a reference to something destroyed count as none.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? item) => item is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static SceneObject? OrNull(this SceneObject? item) => item.Exists() ? item : null;

    public static T? OrNull<T>(this T? component)
        where T : Component => component.Exists() ? component : null;
}
