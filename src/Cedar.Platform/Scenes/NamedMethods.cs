/*
 * Resolves a method name to a reflection invoker by receiver type, name and argument type, and
 * caches the outcome, misses included. Deliver treats a miss as not received, while Require
 * throws. Call reports what the method throws to Faults, so one failing receiver does not stop its
 * caller.
 */
using System.Reflection;

namespace Cedar.Platform.Scenes;

/// <summary>Finds the method behind the name of a message, a delayed call or a routine, once per type.</summary>
internal static class NamedMethods
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Type, string, Type?), MethodInvoker?> Known = [];

    public static MethodInvoker? Find(Type type, string name, Type? argument)
    {
        if (Known.TryGetValue((type, name, argument), out var known))
            return known;

        MethodInfo? method = null;
        // Goes from the derived type upwards and stops before Component, whose own methods are
        // thus not found by name. Searching level by level also reaches private methods of base
        // classes.
        for (var level = type; method is null && level != typeof(Component); level = level.BaseType!)
            method = level.GetMethod(name, Declared, argument is null ? Type.EmptyTypes : [argument]);

        return Known[(type, name, argument)] = method is null ? null : MethodInvoker.Create(method);
    }

    public static MethodInvoker Require(Type type, string name) =>
        Find(type, name, argument: null) ?? throw new MissingMethodException(type.Name, name);

    /// <summary>Calls the receiver's method for a message; false when it has none.</summary>
    public static bool Deliver(Component receiver, string name, object? argument)
    {
        // The argument's runtime type steers the lookup; null asks for a parameterless method.
        if (Find(receiver.GetType(), name, argument?.GetType()) is not { } method)
            return false;
        Call(receiver, method, name, argument);
        return true;
    }

    public static void Call(Component receiver, MethodInvoker method, string name, object? argument)
    {
        try
        {
            _ = argument is null ? method.Invoke(receiver) : method.Invoke(receiver, argument);
        }
        catch (Exception exception)
        {
            Faults.Report($"{name} of {receiver}", exception);
        }
    }
}
