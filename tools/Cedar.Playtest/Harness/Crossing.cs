using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Cedar.Playtest.Harness;

/// <summary>
/// Writes the arguments and results of an <see cref="Isolated"/> run as JSON, each as the type that its slot
/// declares, so that they reach another process, or a load context with types of its own, as they were: numbers,
/// texts, enumerations (by name), tuples, records, lists, arrays and string-keyed dictionaries of these.
/// </summary>
public static class Crossing
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public static string Write(IReadOnlyList<object?> values, IReadOnlyList<Type> declared) =>
        new JsonArray([.. values.Select((value, i) => JsonSerializer.SerializeToNode(value, declared[i], Options))])
            .ToJsonString();

    public static object?[] Read(string text, IReadOnlyList<Type> declared)
    {
        var values = JsonNode.Parse(text)!.AsArray();
        if (values.Count != declared.Count)
            throw new ArgumentException($"{values.Count} values came for {declared.Count} slots.", nameof(text));

        return [.. values.Select((value, i) => value.Deserialize(declared[i], Options))];
    }
}
