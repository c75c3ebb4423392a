/*
 * Loads one SVG document with its line numbers and indexes its elements by id. The constructor
 * attaches the object to the XDocument as an annotation, so Of and PlaceOf can go from a bare node
 * back to its file and line.
 */
using System.Xml;
using System.Xml.Linq;

namespace Lagoon.Pipeline.Art;

/// <summary>A parsed source file, with the elements that others can refer to.</summary>
sealed class SvgFile
{
    public SvgFile(string path)
    {
        Path = path;
        try
        {
            Root = XDocument.Load(path, LoadOptions.SetLineInfo).Root!;
        }
        catch (XmlException error)
        {
            throw new ContentException(path, error.LineNumber, error.Message);
        }

        // This comes before the loop, because PlaceOf reads the annotation to report a repeated
        // id.
        Root.Document!.AddAnnotation(this);
        foreach (var element in Root.Descendants())
        {
            if (element.Attribute("id") is { } id && !Ids.TryAdd(id.Value, element))
            {
                throw PlaceOf(element).Fault($"The id \"{id.Value}\" is used twice.");
            }
        }
    }

    public string Path { get; }

    public XElement Root { get; }

    public Dictionary<string, XElement> Ids { get; } = [];

    public IEnumerable<XElement> Imports => Root.Elements().Where(element => element.Name.LocalName == "import");

    public static SvgFile Of(XObject node) => node.Document!.Annotation<SvgFile>()!;

    public static Place PlaceOf(XObject node) => new(Of(node).Path, ((IXmlLineInfo)node).LineNumber);
}
