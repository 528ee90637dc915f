namespace Vantorel.Shared;

/// <summary>The server's answer to a purchase for gold or gems. The server's own message never travels.</summary>
public record struct ShopBuyingResult(
    [property: JsonProperty("s")] bool IsSuccess,
    [property: JsonProperty("id")] string? ProductId,
    [property: JsonProperty("m")] string? ClientMessage,
    [property: JsonIgnore] string? ServerMessage)
{
    public static ShopBuyingResult Success(string? productId) => new(true, productId, "", null);

    public static ShopBuyingResult Failure(string? productId, string clientMsg, string? serverMsg = null) =>
        new(false, productId, clientMsg, serverMsg);
}
