namespace Vantorel.Shared;

/// <summary>The server's verdict on a store purchase. The server's own message never travels.</summary>
public record struct TransactionResult(
    [property: JsonProperty("s")] bool IsSuccess,
    [property: JsonProperty("m")] string? ClientMessage,
    [property: JsonIgnore] string? ServerMessage)
{
    public static TransactionResult Success(string? serverMsg = null) => new(true, "", serverMsg);

    public static TransactionResult Failure(string clientMsg, string? serverMsg = null) => new(false, clientMsg, serverMsg);
}

/// <summary>A verdict with data that stays on the server.</summary>
public record struct TransactionResult<T>(
    [property: JsonProperty("s")] bool IsSuccess,
    [property: JsonProperty("m")] string? ClientMessage,
    [property: JsonIgnore] string? ServerMessage,
    [property: JsonIgnore] T? AdditionalData)
{
    public static TransactionResult<T> Success(T additionalData) => new(true, "", "", additionalData);

    public static TransactionResult<T> Failure(string clientMsg, string serverMsg) => new(false, clientMsg, serverMsg, default);
}
