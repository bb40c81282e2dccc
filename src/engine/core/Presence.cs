using System.Diagnostics.CodeAnalysis;

namespace Sunmantle.Engine;

/// <summary>Reads a reference to something that may have been removed since it was taken.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsRemoved: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsRemoved: false };

    public static Node? IfPresent(this Node? node) => node.Exists() ? node : null;

    public static T? IfPresent<T>(this T? component) where T : Component => component.Exists() ? component : null;
}
