using System.Runtime.InteropServices;
using Vantorel.Desktop;

using var stop = new CancellationTokenSource();
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
try
{
    return CommandLine.Run(args, options => DesktopGame.Play(options, stop.Token));
}
catch (Exception error) when (error is HostException or ServerStartException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

void Stop(PosixSignalContext signal)
{
    signal.Cancel = true;
    stop.Cancel();
}
