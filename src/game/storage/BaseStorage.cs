/*
 * Reads and writes typed values by key, fitting each type to one that the preferences can hold:
 * flags become 1 or 0, and 64-bit numbers and records become text. Get picks the reader from T and
 * Set the writer from the value, so a new type needs a case in both. Records go in through Set or
 * SetJson but come back through GetJson, since Get throws for them.
 */
using System.Globalization;

namespace Kestrova.Tessaly.Storage;

/// <summary>Keeps flags, 64-bit numbers and records in the engine's preferences, which know only integers, floats and texts.</summary>
public abstract class BaseStorage
{
    private static Preferences Store => Preferences.Current;

    public static void Clear(string key) => Store.DeleteKey(Checked(key));

    public static bool GetBool(string key, bool defaultValue) => Store.GetInt(key, defaultValue ? 1 : 0) != 0;

    public static void SetBool(string key, bool value) => Store.SetInt(key, value ? 1 : 0);

    /// <param name="defaultValue">Stands in for a missing key. Without one, that is false, zero or the empty text.</param>
    public T Get<T>(string key, string? defaultValue = null)
    {
        Checked(key);
        // Flag, int and float defaults are parsed even when the key exists, so a malformed one
        // throws regardless; the long default is parsed only when the key is missing.
        object value = Type.GetTypeCode(typeof(T)) switch
        {
            TypeCode.Boolean => GetBool(key, Parse<bool>(defaultValue)),
            TypeCode.Int32 => Store.GetInt(key, Parse<int>(defaultValue)),
            TypeCode.Int64 => Parse<long>(Store.HasKey(key) ? Store.GetString(key) : defaultValue),
            TypeCode.Single => Store.GetFloat(key, Parse<float>(defaultValue)),
            TypeCode.String => Store.GetString(key, defaultValue ?? ""),
            var kind => throw new InvalidOperationException($"can't fetch type {kind}"),
        };
        // Unboxing needs the exact type, so each branch has to yield T itself and not merely a
        // convertible number.
        return (T)value;
    }

    /// <summary>Null deletes the key.</summary>
    public void Set<T>(T value, string key)
    {
        Checked(key);
        switch (value)
        {
            case bool flag:
                SetBool(key, flag);
                break;
            case int number:
                Store.SetInt(key, number);
                break;
            case long number:
                Store.SetString(key, number.ToString(CultureInfo.InvariantCulture));
                break;
            case float number:
                Store.SetFloat(key, number);
                break;
            case string text:
                Store.SetString(key, text);
                break;
            case IJsonSerializable record:
                Store.SetString(key, record.AsJsonString());
                break;
            // Typed patterns do not match null, so a null text or record ends up here.
            case null:
                Store.DeleteKey(key);
                break;
            default:
                throw new InvalidOperationException($"can't persist type {value.GetType().Name}");
        }
    }

    /// <summary>
    /// An empty key or an empty stored text gives null, where Get would throw for the key.
    /// </summary>
    public T? GetJson<T>(string key) where T : class, IJsonSerializable =>
        !string.IsNullOrEmpty(key) && Store.GetString(key) is { Length: > 0 } text ? Json.FromJson<T>(text) : null;

    public void SetJson<T>(T? value, string key) where T : class, IJsonSerializable
    {
        // Set throws on an empty key, so this check turns that case into doing nothing. A null
        // value still passes and deletes the key.
        if (!string.IsNullOrEmpty(key))
        {
            Set(value, key);
        }
    }

    /// <summary>
    /// Hands the key back so that the check can sit inside a call, as in Clear.
    /// </summary>
    private static string Checked(string key) =>
        string.IsNullOrEmpty(key) ? throw new InvalidOperationException("can't find key attribute") : key;

    /// <summary>
    /// The invariant culture matches how Set writes a long, so the number reads back the same under
    /// any device language.
    /// </summary>
    private static T Parse<T>(string? text) where T : struct, IParsable<T> =>
        text is null ? default : T.Parse(text, CultureInfo.InvariantCulture);
}
