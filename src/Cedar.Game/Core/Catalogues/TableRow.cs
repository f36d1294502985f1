using System.Globalization;
using System.Xml.Linq;

namespace Cedar.Game.Core.Catalogues;

/// <summary>One entry of a resource table. A missing value reads as empty or zero; a malformed one throws.</summary>
internal readonly struct TableRow(XElement element)
{
    public int Id => int.Parse(element.Attribute("id")!.Value, CultureInfo.InvariantCulture);

    public static IEnumerable<TableRow> Read(string table) =>
        XElement.Parse(Resources.Require<string>(table)).Elements().Select(row => new TableRow(row));

    public bool Has(string name) => element.Element(name) is not null;

    public string Text(string name) => element.Element(name)?.Value ?? "";

    public int Int(string name) => Has(name) ? int.Parse(Text(name), CultureInfo.InvariantCulture) : 0;

    public float Float(string name) => Has(name) ? float.Parse(Text(name), CultureInfo.InvariantCulture) : 0;
}
