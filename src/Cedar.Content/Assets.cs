using System.Text;

namespace Cedar.Content;

/// <summary>The files under Assets/, which are built into the program. Paths look like "Tables/Weapons.xml".</summary>
public static class Assets
{
    public static byte[] Bytes(string path)
    {
        using var stream = typeof(Assets).Assembly.GetManifestResourceStream(path)
            ?? throw new FileNotFoundException("No such asset.", path);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    public static string Text(string path) => Encoding.UTF8.GetString(Bytes(path));

    /// <summary>The paths of everything in a folder and below it.</summary>
    public static IEnumerable<string> List(string folder) => typeof(Assets).Assembly.GetManifestResourceNames()
        .Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Order(StringComparer.Ordinal);
}
