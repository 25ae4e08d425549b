using System.Diagnostics.CodeAnalysis;

namespace Zeltrix.Engine;

/// <summary>A scene object, or a component on one.</summary>
public interface ISceneMember
{
    SceneObject Object { get; }

    bool IsDestroyed { get; }
}

/// <summary>Tests for references that may outlive what they point to.</summary>
public static class SceneMembers
{
    public static bool Exists([NotNullWhen(true)] this ISceneMember? member) => member is { IsDestroyed: false };

    /// <summary>The member, or null once it has been destroyed.</summary>
    public static T? OrNull<T>(this T? member) where T : class, ISceneMember => member.Exists() ? member : null;
}
