namespace Vantorel.Shared;

/// <summary>The JSON form of configurations, profiles and purchase records.</summary>
public static class Json
{
    private static readonly JsonSerializerSettings ReadSettings = new() { Converters = [new CheckedEnumConverter()] };

    public static string Write(object? value) => JsonConvert.SerializeObject(value);

    /// <summary>An empty text and the text <c>null</c> give no object; whoever needs the object fails on using it.</summary>
    public static T Read<T>(string? text) => JsonConvert.DeserializeObject<T>(text ?? "", ReadSettings)!;
}
