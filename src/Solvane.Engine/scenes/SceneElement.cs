using System.Diagnostics.CodeAnalysis;

namespace Solvane.Engine;

/// <summary>What scene objects and components have in common: they can be destroyed while others still refer to them.</summary>
public abstract class SceneElement
{
    /// <summary>Destroy was called. It gets no more frames, but can be found until this one ends.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>The frame in which it was destroyed has ended.</summary>
    public bool IsGone { get; internal set; }
}

public static class SceneElements
{
    /// <summary>False for no reference, and for a reference to something that is gone.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneElement? element) => element is { IsGone: false };

    /// <summary>The reference, or none if what it points to is gone.</summary>
    public static T? OrNone<T>(this T? element) where T : SceneElement => element.Exists() ? element : null;
}
