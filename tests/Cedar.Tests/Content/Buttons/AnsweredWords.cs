using System.Reflection;
using System.Reflection.Emit;
using Cedar.Game.Menus;
using Cedar.Platform.Widgets;

namespace Cedar.Tests.Content.Buttons;

/// <summary>
/// The command words that the screens' compiled code compares a pressed button's name with, read from its IL. A
/// method answers buttons when it reads the pressed name (<see cref="BtnClick.btnname"/>, the current button or an
/// object's name) or takes the word as a parameter; a string it compares there is a word, whole or as a prefix.
/// </summary>
internal sealed class AnsweredWords
{
    // How many instructions after a string its comparison may come, to allow for the arguments that follow it.
    private const int Reach = 6;

    private const BindingFlags Everything =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    private static readonly HashSet<string> Whole = ["op_Equality", "op_Inequality", "Equals"];

    private static readonly HashSet<string> Prefix = ["StartsWith", nameof(ButtonWord.NumberAfter)];

    // Text joined to a number, as in "{n}Map", counts as a part of the word.
    private static readonly HashSet<string> Parts = ["Concat", "AppendLiteral"];

    /// <summary>Words compared whole.</summary>
    public HashSet<string> Words { get; } = [];

    /// <summary>Words that a button's name begins with, or that are joined with a number into it.</summary>
    public HashSet<string> Patterns { get; } = [];

    /// <summary>Every other string of a type that answers buttons, such as its tables of tab names.</summary>
    public HashSet<string> Listed { get; } = [];

    /// <summary>The answering methods of the screens' namespaces, by the word they compare.</summary>
    public Dictionary<string, string> Where { get; } = [];

    public AnsweredWords(Assembly game, params string[] namespaces)
    {
        var types = game.GetTypes().Where(type => namespaces.Any(name => InNamespace(type, name)))
            .GroupBy(Outermost);
        foreach (var family in types)
        {
            var methods = family.SelectMany(type => type.GetMethods(Everything).Cast<MethodBase>()
                .Concat(type.GetConstructors(Everything))).ToList();
            if (!methods.Any(ReadsTheWord))
                continue;

            foreach (var method in methods)
                Read(method);
        }
    }

    /// <summary>Whether a method reads the name of the button being pressed.</summary>
    public static bool ReadsTheWord(MethodBase method) =>
        TakesTheWord(method) || Calls(method).Any(IsWordGetter);

    private static bool InNamespace(Type type, string name) =>
        type.Namespace is { } space && (space == name || space.StartsWith(name + ".", StringComparison.Ordinal));

    private static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    private static bool TakesTheWord(MethodBase method) =>
        method.GetParameters() is [{ ParameterType: var type, Name: { } name }]
        && type == typeof(string) && (name == "word" || name.Contains("btn", StringComparison.OrdinalIgnoreCase));

    private static bool IsWordGetter(MethodBase called) =>
        (called.DeclaringType == typeof(BtnClick) && called.Name is "get_btnname" or "get_btnName")
        || (called.DeclaringType == typeof(Button) && called.Name == "get_Current")
        || (called.DeclaringType == typeof(SceneObject) && called.Name == "get_Name");

    private void Read(MethodBase method)
    {
        var answers = ReadsTheWord(method);
        var code = Instructions(method).ToList();
        for (var i = 0; i < code.Count; i++)
        {
            if (code[i].Operand is not string text)
                continue;

            Listed.Add(text);
            if (!answers)
                continue;

            var called = code.Skip(i + 1).Take(Reach).TakeWhile(each => each.Operand is not string)
                .Select(each => each.Operand).OfType<MethodBase>().FirstOrDefault(IsComparison);
            var target = called?.Name switch
            {
                { } name when Whole.Contains(name) && called.DeclaringType == typeof(string) => Words,
                { } name when Prefix.Contains(name) => Patterns,
                { } name when Parts.Contains(name) => Patterns,
                _ => null,
            };
            if (target is not null && text.Length > 0 && target.Add(text))
                Where[text] = $"{method.DeclaringType?.FullName}.{method.Name}";
        }
    }

    private static bool IsComparison(MethodBase called) =>
        (Whole.Contains(called.Name) && called.DeclaringType == typeof(string))
        || Prefix.Contains(called.Name) || Parts.Contains(called.Name);

    private static IEnumerable<MethodBase> Calls(MethodBase method) =>
        Instructions(method).Select(each => each.Operand).OfType<MethodBase>();

    /// <summary>Each instruction with its operand resolved where it names a string or a method.</summary>
    private static IEnumerable<(OpCode Code, object? Operand)> Instructions(MethodBase method)
    {
        var il = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var at = 0; at < il.Length;)
        {
            short value = il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at];
            at += value > 0xFF || value < 0 ? 2 : 1;
            var code = Codes[value];
            var token = code.OperandType is OperandType.InlineString or OperandType.InlineMethod
                ? BitConverter.ToInt32(il, at)
                : 0;
            at += OperandSize(code, il, at);
            yield return (code, code.OperandType switch
            {
                OperandType.InlineString => method.Module.ResolveString(token),
                OperandType.InlineMethod => Resolve(method, token),
                _ => null,
            });
        }
    }

    private static MethodBase? Resolve(MethodBase method, int token)
    {
        try
        {
            return method.Module.ResolveMethod(
                token, method.DeclaringType?.GetGenericArguments(),
                method.IsGenericMethod ? method.GetGenericArguments() : null);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static int OperandSize(OpCode code, byte[] il, int at) => code.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };
}
