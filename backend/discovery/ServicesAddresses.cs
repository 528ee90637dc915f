using System.Net;

namespace Vantorel.Backend.Core;

/// <summary>The known game servers, each as an IP address, a colon and a port.</summary>
public sealed class ServicesAddresses
{
    /// <summary>The index of the server to play on.</summary>
    public const int PVP_ADDRESS = 0;

    public List<string> Addresses { get; } = [];

    public static string CleanupIp(string val) => val.Replace("http://", "").Replace("https://", "");

    public void AddAddress(string val)
    {
        Addresses.Add(CleanupIp(val));
        AssertValidate();
    }

    public string GetAddress(int idx) => Addresses[idx];

    public void Reset() => Addresses.Clear();

    public void AssertValidate()
    {
        foreach (var address in Addresses) Parse(address);
    }

    internal static IPEndPoint Parse(string? address) => address?.Split(':') is [var ip, var port]
        ? new IPEndPoint(IPAddress.Parse(ip), int.Parse(port))
        : throw new FormatException($"'{address}' is not an IP address, a colon and a port.");
}
