using System.Collections;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Cedar.Playtest.Harness;

/// <summary>
/// Writes the arguments and results of an <see cref="Isolated"/> run as JSON, so that they can reach another process:
/// numbers, texts, enumerations, tuples, lists, arrays and dictionaries of these. A slot declared as
/// <see cref="object"/> carries the name of its value's type.
/// </summary>
public static class Crossing
{
    private const string TypeMember = "type", ValueMember = "value";

    public static JsonNode? Write(object? value, Type declared)
    {
        if (value is null)
            return null;

        var type = value.GetType();
        if (declared == typeof(object))
            return new JsonObject { [TypeMember] = type.AssemblyQualifiedName, [ValueMember] = Write(value, type) };

        return value switch
        {
            Enum => JsonValue.Create(value.ToString()),
            string or bool or int or long or float or double => JsonValue.Create(value),
            ITuple tuple when IsTuple(type) =>
                new JsonArray([.. Enumerable.Range(0, tuple.Length).Select(i => Write(tuple[i], Parts(type)[i]))]),
            IDictionary map => new JsonArray([.. Entries(map).Select(entry => new JsonArray(
                Write(entry.Key, type.GetGenericArguments()[0]), Write(entry.Value, type.GetGenericArguments()[1])))]),
            IList list => new JsonArray([.. list.Cast<object?>().Select(item => Write(item, ItemType(type)))]),
            _ => throw new NotSupportedException($"A {type} cannot cross to another process."),
        };
    }

    public static object? Read(JsonNode? node, Type declared)
    {
        if (node is null)
            return null;

        if (declared == typeof(object))
        {
            var type = Type.GetType((string)node[TypeMember]!, throwOnError: true)!;
            return Read(node[ValueMember], type);
        }

        if (declared.IsEnum)
            return Enum.Parse(declared, (string)node!);
        if (Nullable.GetUnderlyingType(declared) is { } inner)
            return Read(node, inner);
        if (declared == typeof(string) || declared.IsPrimitive)
            return JsonSerializer.Deserialize(node, declared);
        if (IsTuple(declared))
        {
            var parts = Parts(declared);
            return Activator.CreateInstance(
                declared, [.. node.AsArray().Select((item, i) => Read(item, parts[i]))]);
        }

        var pairs = node.AsArray();
        if (declared.IsArray)
        {
            var array = Array.CreateInstance(declared.GetElementType()!, pairs.Count);
            for (var i = 0; i < pairs.Count; i++)
                array.SetValue(Read(pairs[i], declared.GetElementType()!), i);
            return array;
        }

        var made = Activator.CreateInstance(declared)!;
        if (made is IDictionary map)
        {
            var (key, value) = (declared.GetGenericArguments()[0], declared.GetGenericArguments()[1]);
            foreach (var pair in pairs)
                map[Read(pair![0], key)!] = Read(pair[1], value);
        }
        else
        {
            foreach (var item in pairs)
                ((IList)made).Add(Read(item, ItemType(declared)));
        }

        return made;
    }

    private static IEnumerable<DictionaryEntry> Entries(IDictionary map)
    {
        var entries = map.GetEnumerator();
        while (entries.MoveNext())
            yield return entries.Entry;
    }

    private static bool IsTuple(Type type) =>
        type.IsGenericType && type.FullName!.StartsWith("System.ValueTuple`", StringComparison.Ordinal);

    private static Type[] Parts(Type tuple) => tuple.GetGenericArguments();

    private static Type ItemType(Type list) => list.IsArray ? list.GetElementType()! : list.GetGenericArguments()[0];
}
