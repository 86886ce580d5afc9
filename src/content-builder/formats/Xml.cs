using System.Xml;
using System.Xml.Linq;

namespace Kestrova.Tessaly.ContentBuilder;

/// <summary>Reads XML sources, SVG above all, keeping the line of every node.</summary>
public static class Xml
{
    public static XElement Read(SourceFile file)
    {
        try
        {
            return XElement.Parse(file.Text, LoadOptions.SetLineInfo);
        }
        catch (XmlException exception)
        {
            throw file.Error(Math.Max(1, exception.LineNumber), exception.Message);
        }
    }

    public static int Line(this XObject node) => ((IXmlLineInfo)node).LineNumber;
}
