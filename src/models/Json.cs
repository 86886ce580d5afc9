using System.Text;
using Newtonsoft.Json.Serialization;

namespace Kestrova.Tessaly.Models;


/// <summary>The one JSON form of requests, answers and stored records. The "unsafe" operations take unmarked types too.</summary>
public static class Json
{
    // Bytes that are no UTF-8 read as the replacement character, and a byte order mark as the character that it is, as in
    // Encoding.UTF8.GetString.
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public static JsonSerializerSettings DefaultSettings { get; } = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        ConstructorHandling = ConstructorHandling.AllowNonPublicDefaultConstructor,
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,
        ContractResolver = ReflectingContractResolver.Instance,

        // A text that looks like a date stays that text, so an opaque record goes back exactly as it came.
        DateParseHandling = DateParseHandling.None,
    };

    public static byte[] AsJson<T>(this T value) where T : IJsonSerializable => Encoding.UTF8.GetBytes(value.AsJsonString());

    public static string AsJsonString<T>(this T value) where T : IJsonSerializable => AsJsonStringUnsafe(value);

    public static string AsJsonStringUnsafe(object? value, Formatting formatting = Formatting.None) =>
        JsonConvert.SerializeObject(value, formatting, DefaultSettings);

    public static T FromJson<T>(byte[] utf8) where T : IJsonSerializable => FromJsonUnsafe<T>(utf8);

    public static T FromJson<T>(string text) where T : IJsonSerializable => FromJsonUnsafe<T>(text);

    /// <summary>As <see cref="FromJsonUnsafe{T}(string)"/> of the text that the bytes spell, which is read as it goes.</summary>
    public static T FromJsonUnsafe<T>(byte[] utf8)
    {
        // An answer is often hundreds of kilobytes. Spelt out first, it would be twice that again in one string, and strings that
        // large are what sets off the slowest collections.
        using var text = new StreamReader(new MemoryStream(utf8, writable: false), Utf8, detectEncodingFromByteOrderMarks: false);
        using var reader = new JsonTextReader(text);
        var serializer = JsonSerializer.CreateDefault(DefaultSettings);
        serializer.CheckAdditionalContent = true;
        return serializer.Deserialize<T>(reader)!;
    }

    /// <summary>
    /// Builds the readers and writers of some records and of everything that they hold, on the calling thread, so that the
    /// first answer of each kind is not slowed by it. Any thread may do this while another reads or writes.
    /// </summary>
    public static void Prepare(params IEnumerable<Type> types)
    {
        var seen = new HashSet<Type>();
        var waiting = new Stack<Type>(types);
        while (waiting.TryPop(out var type))
        {
            if (!seen.Add(type))
            {
                continue;
            }

            switch (DefaultSettings.ContractResolver!.ResolveContract(type))
            {
                case JsonObjectContract record:
                    foreach (var property in record.Properties)
                    {
                        waiting.Push(property.PropertyType!);
                    }

                    break;
                case JsonArrayContract list when list.CollectionItemType is { } item:
                    waiting.Push(item);
                    break;
                case JsonDictionaryContract map when map.DictionaryValueType is { } value:
                    waiting.Push(value);
                    break;
            }
        }
    }

    /// <summary>An empty text, or the text null, gives null whatever <typeparamref name="T"/> says.</summary>
    public static T FromJsonUnsafe<T>(string text) => JsonConvert.DeserializeObject<T>(text, DefaultSettings)!;
}
