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
    // Started from a desktop, the game has no terminal to be read in, so a box says it too. Rid of its own handling of the
    // signals first, the game ends at once when asked to while the box is up.
    Console.Error.WriteLine(error.Message);
    interrupt.Dispose();
    terminate.Dispose();
    StartFailureBox.Show("Vantorel cannot start", error.Message);
    return 1;
}

void Stop(PosixSignalContext signal)
{
    signal.Cancel = true;
    stop.Cancel();
}
