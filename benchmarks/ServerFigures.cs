using Vantorel.Server;
using Vantorel.Shared;
using Vantorel.Tests.Server;

namespace Vantorel.Benchmarks;

/// <summary>What the local server costs: a login over loopback, counting both ends, and an update with nothing to do.</summary>
internal static class ServerFigures
{
    public static IEnumerable<Figure> All()
    {
        var folder = Directory.CreateTempSubdirectory("vantorel-figures-");
        try
        {
            using var server = new LocalServer(new ServerOptions(folder.FullName));

            // One thread drives both ends and never sleeps, so the time that passes stands for processor time.
            var login = Measure.Of(() => LogIn(server).Dispose());
            yield return new Figure("Login, with every configuration parsed", login.Milliseconds, "ms", AtMost: 50);

            using var client = LogIn(server);
            yield return new Figure("Idle server update with a player in the menus", Measure.Of(server.Update).Bytes, "bytes", AtMost: 0);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static ScreenlessClient LogIn(LocalServer server)
    {
        var client = new ScreenlessClient("guest", TimeProvider.System);
        client.Core.ServicesAddresses.AddAddress(server.GameEndPoint.ToString());
        client.Core.B.EstablishConnection();
        while (client.State != ClientStateType.Meta)
        {
            server.Update();
            client.Tick();
        }

        return client;
    }
}
