using System.Diagnostics;
using System.Reflection;
using System.Runtime.Loader;
using System.Text.Json;

namespace Cedar.Playtest.Harness;

/// <summary>
/// Runs a static lambda as if in a process of its own: every static field of the game starts anew. The platform is
/// started before it and stopped after it, and any fault fails the run. Arguments and results cross the boundary as
/// copies written by <see cref="Crossing"/>, the same way in both modes, so they must be what it can write.
/// </summary>
/// <remarks>
/// In a test the game's assemblies are loaded afresh into a context of their own, which stays loaded for as long as
/// the process runs: the runtime fails at random when many collectible contexts come and go side by side. A tool
/// that plays for hours sets <see cref="InChildProcesses"/>, so that each run is a real process and gives its memory
/// back.
/// </remarks>
/// <example><c>Isolated.Run(static (int level) => { ... }, level);</c></example>
public static class Isolated
{
    /// <summary>The first argument that makes the playtest program serve one run for another.</summary>
    public const string ServeArgument = "--isolated-run";

    private const int Seed = 1;
    private const string HostName = "dotnet";

    /// <summary>Whether each run is a child process rather than a context in this one.</summary>
    public static bool InChildProcesses { get; set; }

    /// <summary>Runs on an empty data folder, as after a fresh install.</summary>
    public static object? Run(Delegate body, params object?[] arguments)
    {
        using var folder = new TempFolder();
        return RunIn(folder.Path, body, arguments);
    }

    /// <summary>Runs on a given data folder. A second run on the same folder is a restart.</summary>
    public static object? RunIn(string dataFolder, Delegate body, params object?[] arguments) => InChildProcesses
        ? RunInOwnProcess(dataFolder, body, arguments)
        : RunInContext(dataFolder, body.Method, arguments);

    /// <summary>Runs in a child process, whatever <see cref="InChildProcesses"/> says.</summary>
    public static object? RunInOwnProcess(string dataFolder, Delegate body, params object?[] arguments) =>
        RunInChild(dataFolder, body.Method, arguments);

    /// <summary>The child's side of <see cref="RunInChild"/>: reads the request, runs it and writes the result.</summary>
    public static int Serve(string requestPath, string resultPath)
    {
        try
        {
            var request = JsonSerializer.Deserialize<Request>(File.ReadAllText(requestPath))!;
            var body = Assembly.LoadFrom(request.Assembly).ManifestModule.ResolveMethod(request.Token) as MethodInfo
                ?? throw new ArgumentException("The token names no method.", nameof(requestPath));
            File.WriteAllText(resultPath, Enter(request.Folder, body, request.Arguments));
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            File.WriteAllText(FailurePath(resultPath), failure.ToString());
            return 1;
        }
    }

    /// <summary>
    /// How a child serves a run: the playtest program itself where it was built as one, and the .NET host with its
    /// assembly where this process was started by the host (as tests are) or the program is missing.
    /// </summary>
    private static ProcessStartInfo ChildStart(string requestPath, string resultPath)
    {
        var assembly = typeof(Isolated).Assembly.Location;
        var program = Path.ChangeExtension(assembly, OperatingSystem.IsWindows() ? ".exe" : null);
        var parent = Environment.ProcessPath;
        var start = Path.GetFileNameWithoutExtension(parent) == HostName
            ? new ProcessStartInfo(parent!) { ArgumentList = { assembly } }
            : File.Exists(program)
                ? new ProcessStartInfo(program)
                : new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? HostName)
                {
                    ArgumentList = { assembly },
                };
        foreach (var argument in (string[])[ServeArgument, requestPath, resultPath])
            start.ArgumentList.Add(argument);
        return start;
    }

    private static object? RunInContext(string dataFolder, MethodInfo body, object?[] arguments)
    {
        var context = new FreshContext();
        var enter = context.Counterpart(((Delegate)Enter).Method);
        var result = (string)Invoke(enter, null, [dataFolder, context.Counterpart(body), Arguments(body, arguments)])!;
        return Result(body, result);
    }

    private static object? RunInChild(string dataFolder, MethodInfo body, object?[] arguments)
    {
        using var exchange = new TempFolder();
        var (requestPath, resultPath) = (Path.Combine(exchange.Path, "request"), Path.Combine(exchange.Path, "result"));
        var request = new Request(
            body.Module.Assembly.Location, body.MetadataToken, dataFolder, Arguments(body, arguments));
        File.WriteAllText(requestPath, JsonSerializer.Serialize(request));

        using var child = Process.Start(ChildStart(requestPath, resultPath))!;
        child.WaitForExit();
        if (child.ExitCode != 0 || !File.Exists(resultPath))
        {
            var failure = File.Exists(FailurePath(resultPath))
                ? File.ReadAllText(FailurePath(resultPath))
                : "it ended before it could say why";
            throw new InvalidOperationException(
                $"{body.DeclaringType?.Name}.{body.Name} failed in its own process (exit code {child.ExitCode}): "
                + failure);
        }

        return Result(body, File.ReadAllText(resultPath));
    }

    private static string Arguments(MethodInfo body, object?[] arguments) => Crossing.Write(arguments, Slots(body));

    private static object? Result(MethodInfo body, string result) => Crossing.Read(result, [ResultType(body)])[0];

    private static Type[] Slots(MethodInfo body) => [.. body.GetParameters().Select(slot => slot.ParameterType)];

    private static Type ResultType(MethodInfo body) =>
        body.ReturnType == typeof(void) ? typeof(object) : body.ReturnType;

    private static string FailurePath(string resultPath) => resultPath + ".failure";

    /// <summary>Runs the body among its own types; its values come and go as <see cref="Crossing"/> writes.</summary>
    private static string Enter(string dataFolder, MethodInfo body, string arguments)
    {
        // The compiler hangs even a static lambda on an instance of a class without state.
        var target = body.IsStatic ? null : Activator.CreateInstance(body.DeclaringType!, nonPublic: true);
        if (target?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public).Length > 0)
            throw new ArgumentException("The lambda must be static; pass what it needs as arguments.", nameof(body));

        var values = Crossing.Read(arguments, Slots(body));
        object? result;
        App.Start(dataFolder, Seed);
        SceneLoader.WaitsForWorker = true;
        try
        {
            result = Invoke(body, target, values);
        }
        finally
        {
            App.Stop();
        }

        Headless.ThrowOnFault();
        return Crossing.Write([result], [ResultType(body)]);
    }

    private static object? Invoke(MethodInfo method, object? target, object?[] arguments) =>
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);

    /// <summary>What a child needs to serve a run; the arguments as <see cref="Crossing"/> wrote them.</summary>
    private sealed record Request(string Assembly, int Token, string Folder, string Arguments);

    /// <summary>A context that loads the game's own assemblies afresh and shares the framework's.</summary>
    private sealed class FreshContext() : AssemblyLoadContext(isCollectible: false)
    {
        public MethodInfo Counterpart(MethodInfo method) => (MethodInfo)LoadFromAssemblyName(
            method.Module.Assembly.GetName()).ManifestModule.ResolveMethod(method.MetadataToken)!;

        protected override Assembly? Load(AssemblyName name) =>
            name.Name!.StartsWith("Cedar.", StringComparison.Ordinal)
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
                : null;
    }
}
