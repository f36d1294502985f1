using System.Reflection;
using System.Runtime.Loader;

namespace Cedar.Playtest.Harness;

/// <summary>
/// Runs a static lambda as if in a process of its own: the game's assemblies are loaded afresh, so every static
/// field starts anew. The platform is started before it and stopped after it, and any fault fails the run.
/// Arguments and results cross the boundary, so they must be framework types or enumerations.
/// </summary>
/// <example><c>Isolated.Run(static (int level) => { ... }, level);</c></example>
public static class Isolated
{
    private const int Seed = 1;

    /// <summary>Runs on an empty data folder, as after a fresh install.</summary>
    public static object? Run(Delegate body, params object?[] arguments)
    {
        using var folder = new TempFolder();
        return RunIn(folder.Path, body, arguments);
    }

    /// <summary>Runs on a given data folder. A second run on the same folder is a restart.</summary>
    public static object? RunIn(string dataFolder, Delegate body, params object?[] arguments)
    {
        var context = new FreshContext();
        try
        {
            var enter = context.Counterpart(((Delegate)Enter).Method);
            return Invoke(enter, null, [dataFolder, context.Counterpart(body.Method), arguments]);
        }
        finally
        {
            context.Unload();
        }
    }

    private static object? Enter(string dataFolder, MethodInfo body, object?[] arguments)
    {
        // The compiler hangs even a static lambda on an instance of a class without state.
        var target = body.IsStatic ? null : Activator.CreateInstance(body.DeclaringType!, nonPublic: true);
        if (target?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public).Length > 0)
            throw new ArgumentException("The lambda must be static; pass what it needs as arguments.", nameof(body));

        object?[] converted =
        [
            .. body.GetParameters().Zip(arguments, (parameter, argument) =>
                argument is Enum value ? Enum.Parse(parameter.ParameterType, value.ToString()) : argument),
        ];

        object? result;
        App.Start(dataFolder, Seed);
        SceneLoader.WaitsForWorker = true;
        try
        {
            result = Invoke(body, target, converted);
        }
        finally
        {
            App.Stop();
        }

        Headless.ThrowOnFault();
        return result;
    }

    private static object? Invoke(MethodInfo method, object? target, object?[] arguments) =>
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);

    private sealed class FreshContext() : AssemblyLoadContext(isCollectible: true)
    {
        public MethodInfo Counterpart(MethodInfo method) => (MethodInfo)LoadFromAssemblyName(
            method.Module.Assembly.GetName()).ManifestModule.ResolveMethod(method.MetadataToken)!;

        protected override Assembly? Load(AssemblyName name) =>
            name.Name!.StartsWith("Cedar.", StringComparison.Ordinal)
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
                : null;
    }
}
