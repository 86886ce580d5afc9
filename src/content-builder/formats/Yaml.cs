using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Kestrova.Tessaly.ContentBuilder;

/// <summary>Base of records read from YAML that want to know their line, so that later checks can point at it.</summary>
public abstract record YamlEntry
{
    [YamlIgnore]
    public int Line { get; internal set; } = 1;
}

/// <summary>Reads YAML sources with camelCase keys. An unknown or repeated key is an error with its line.</summary>
public static class Yaml
{
    public static T Read<T>(SourceFile file)
    {
        var deserializer = new DeserializerBuilder()
            .WithNamingConvention(CamelCaseNamingConvention.Instance)
            .WithDuplicateKeyChecking()
            .WithNodeDeserializer(
                inner => new LineRecorder(inner),
                where => where.InsteadOf<YamlDotNet.Serialization.NodeDeserializers.ObjectNodeDeserializer>())
            .Build();
        try
        {
            return deserializer.Deserialize<T>(file.Text) ?? throw file.Error(1, "The file is empty.");
        }
        catch (YamlException exception)
        {
            throw file.Error((int)exception.Start.Line, exception.GetBaseException().Message);
        }
    }

    private sealed class LineRecorder(INodeDeserializer inner) : INodeDeserializer
    {
        public bool Deserialize(
            IParser reader, Type expectedType, Func<IParser, Type, object?> nested, out object? value, ObjectDeserializer root)
        {
            var line = reader.Accept<NodeEvent>(out var node) ? (int)node.Start.Line : 1;
            var handled = inner.Deserialize(reader, expectedType, nested, out value, root);
            if (value is YamlEntry entry)
            {
                entry.Line = line;
            }

            return handled;
        }
    }
}
