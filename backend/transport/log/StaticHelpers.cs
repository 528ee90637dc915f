namespace KerrowinTcpTransport;

/// <summary>Turns bytes into text for the transport's log.</summary>
internal static class StaticHelpers
{
    public static string VisualizeBytesArray(byte[] ba) => string.Join('-', ba.Select(value => $"{value:x2}"));
}
