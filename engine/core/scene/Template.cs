using System.Diagnostics.CodeAnalysis;

namespace Vantorel.Engine;

/// <summary>Builds a fresh, inert object tree and returns its top object, or a component on that object.</summary>
public delegate T Template<out T>();

/// <summary>Putting templates into the scene, and asking whether what they made is still there.</summary>
public static class Templates
{
    /// <summary>Builds the template under <paramref name="parent"/>, or as a root of the scene.</summary>
    public static T Instantiate<T>(this Template<T> template, SceneObject? parent = null) where T : Component
    {
        var component = template();
        component.Object.SetParent(parent);
        return component;
    }

    /// <inheritdoc cref="Instantiate{T}"/>
    public static SceneObject Instantiate(this Template<SceneObject> template, SceneObject? parent = null)
    {
        var top = template();
        top.SetParent(parent);
        return top;
    }

    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
