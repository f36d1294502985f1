using System.Diagnostics.CodeAnalysis;

namespace Cedar.Platform.Scenes;

/// <summary>Lets a reference to something destroyed read as absent.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? target) => target is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Transform? target) => target is { Owner.IsDestroyed: false };

    /// <summary>
    /// The component, or null once it is destroyed: <c>Store.storeScript.IfExists()?.UpdateStore()</c>.
    /// </summary>
    public static T? IfExists<T>(this T? target) where T : Component => target.Exists() ? target : null;
}
