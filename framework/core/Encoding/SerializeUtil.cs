using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Velkor;

/// <summary>JSON as the server and the stored files expect it: nulls and defaults written, enumerations as numbers.</summary>
public static class SerializeUtil
{
    // The 12-hour clock without a marker is the agreed form.
    const string DateFormat = "yyyy/MM/dd hh:mm:ss";

    static readonly JsonSerializerSettings jsonSettings = new() { DateFormatString = DateFormat };
    static readonly JsonSerializerSettings jsonIndentedSettings = new(jsonSettings) { Formatting = Formatting.Indented };

    // Text is read as it was written: a string that looks like a date stays that string.
    static readonly JsonSerializerSettings readSettings = new() { DateParseHandling = DateParseHandling.None };

    public static string ToJson(object? obj) => JsonConvert.SerializeObject(obj, jsonSettings);

    public static string ToJson(object? obj, Type type) => JsonConvert.SerializeObject(obj, type, jsonSettings);

    public static string ToJson<T>(object? obj) => ToJson(obj, typeof(T));

    public static string ToJsonIndented(object? obj) => JsonConvert.SerializeObject(obj, jsonIndentedSettings);

    public static string ToJsonIndented(object? obj, Type type) => JsonConvert.SerializeObject(obj, type, jsonIndentedSettings);

    public static string ToJsonIndented<T>(object? obj) => ToJsonIndented(obj, typeof(T));

    /// <exception cref="JsonException">The text is not JSON or does not fit the type.</exception>
    public static T? ToObject<T>(string json) => JsonConvert.DeserializeObject<T>(json, readSettings);

    /// <inheritdoc cref="ToObject{T}"/>
    public static object? ToObject(string json, Type type) => JsonConvert.DeserializeObject(json, type, readSettings);

    /// <summary>The JSON as a tree of its values, read as <see cref="ToObject{T}"/> reads it.</summary>
    /// <exception cref="JsonException">The text is not one whole JSON value.</exception>
    public static JToken ToTree(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        var tree = JToken.ReadFrom(reader);
        while (reader.Read())
        {
            if (reader.TokenType != JsonToken.Comment)
                throw new JsonReaderException("The JSON value is followed by more text.");
        }

        return tree;
    }

    /// <summary>
    /// Reads up on the types, and every type that their members hold, on another thread. The first message of a type
    /// otherwise waits while its members are looked up, which for a large one takes tens of milliseconds.
    /// </summary>
    public static Task Prepare(params Type[] types) => Task.Run(() =>
    {
        var resolver = JsonSerializer.CreateDefault(jsonSettings).ContractResolver;
        var seen = new HashSet<Type>();
        var waiting = new Stack<Type>(types);
        while (waiting.TryPop(out var type))
        {
            if (!seen.Add(type))
                continue;

            var members = resolver.ResolveContract(type) switch
            {
                JsonObjectContract record => record.Properties.Select(member => member.PropertyType),
                JsonArrayContract list => [list.CollectionItemType],
                JsonDictionaryContract map => [map.DictionaryKeyType, map.DictionaryValueType],
                _ => [],
            };
            foreach (var member in members.OfType<Type>())
                waiting.Push(member);
        }
    });
}
