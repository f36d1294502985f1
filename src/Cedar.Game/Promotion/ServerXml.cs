using System.Xml;
using System.Xml.Linq;

namespace Cedar.Game.Promotion;

/// <summary>Reads XML that a server may have written: without a DTD, and of bounded length and depth.</summary>
internal static class ServerXml
{
    private const int MaxCharacters = 256 * 1024;
    private const int MaxDepth = 16;

    private static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        MaxCharactersInDocument = MaxCharacters,
    };

    /// <summary>The document's root, which must have the given name.</summary>
    /// <exception cref="XmlException">The text is anything else.</exception>
    public static XElement Root(string text, string name)
    {
        using (var scout = Open(text))
        {
            while (scout.Read())
            {
                if (scout.Depth > MaxDepth)
                    throw new XmlException("The document is nested too deeply.");
            }
        }

        using var reader = Open(text);
        return XDocument.Load(reader).Element(name) ?? throw new XmlException($"The root is not \"{name}\".");
    }

    private static XmlReader Open(string text) =>
        XmlReader.Create(new StringReader(text.TrimStart('\uFEFF')), Settings);
}
