namespace Vantorel.Shared;

/// <summary>
/// Reads an enumeration from its number or its name, in any case. A number that names no member is kept, but one that its
/// underlying type cannot hold fails: left to the reader, 256 would wrap into a byte-wide league as 0.
/// </summary>
internal sealed class CheckedEnumConverter : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => (Nullable.GetUnderlyingType(objectType) ?? objectType).IsEnum;

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var enumType = Nullable.GetUnderlyingType(objectType) ?? objectType;
        return reader.TokenType switch
        {
            JsonToken.Null when enumType != objectType => null,
            JsonToken.Integer => FromNumber(reader, enumType),
            JsonToken.String => FromName(reader, enumType),
            _ => throw Error(reader, $"Cannot read {reader.TokenType} as {enumType.Name}."),
        };
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();

    private static object FromNumber(JsonReader reader, Type enumType)
    {
        var (min, max) = Type.GetTypeCode(enumType) switch
        {
            TypeCode.SByte => (sbyte.MinValue, sbyte.MaxValue),
            TypeCode.Byte => (byte.MinValue, byte.MaxValue),
            TypeCode.Int16 => (short.MinValue, short.MaxValue),
            TypeCode.UInt16 => (ushort.MinValue, ushort.MaxValue),
            TypeCode.Int32 => (int.MinValue, int.MaxValue),
            TypeCode.UInt32 => (uint.MinValue, uint.MaxValue),
            TypeCode.UInt64 => (0, long.MaxValue),
            _ => (long.MinValue, long.MaxValue),
        };

        // Beyond 64 bits the reader gives a big integer, which no enumeration holds.
        if (reader.Value is not long number || number < min || number > max)
            throw Error(reader, $"{reader.Value} is out of the range of {enumType.Name}.");
        return Enum.ToObject(enumType, number);
    }

    private static object FromName(JsonReader reader, Type enumType)
    {
        var text = (string)reader.Value!;
        return Enum.TryParse(enumType, text, ignoreCase: true, out var value)
            ? value
            : throw Error(reader, $"'{text}' names no {enumType.Name}.");
    }

    private static JsonSerializationException Error(JsonReader reader, string message) =>
        new($"{message} Path '{reader.Path}'.");
}
