using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;

namespace Velmora.Content.Art;

/// <summary>
/// The SVG files under art/svg. A file's width and height are its size in screen pixels; a root attribute
/// <c>data-border="left bottom right top"</c> gives the margins that keep their size when it is stretched.
/// </summary>
public static class Pictures
{
    private static readonly ConcurrentDictionary<string, Picture> s_loaded = [];

    /// <param name="name">The file's name without folder or extension.</param>
    public static Picture Named(string name) => s_loaded.GetOrAdd(name, Load);

    private static Picture Load(string name)
    {
        using var reader = new StreamReader(typeof(Pictures).Assembly.GetManifestResourceStream(name + ".svg")
            ?? throw new FileNotFoundException($"There is no picture {name}.svg."));
        string svg = reader.ReadToEnd();
        XElement root = XElement.Parse(svg);
        string border = (string?)root.Attribute("data-border") ?? "0 0 0 0";
        return new Picture(svg, (int)root.Attribute("width")!, (int)root.Attribute("height")!)
        {
            Name = name,
            Border = new Vector4([.. border.Split(' ').Select(margin => float.Parse(margin, CultureInfo.InvariantCulture))]),
        };
    }
}
