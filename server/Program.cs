/*
 * Parses the command line into ServerOptions, starts the server and blocks until SIGINT or
 * SIGTERM. Parse errors and a failed start both end in Fail, which writes to standard error and
 * gives exit code 1; a requested stop gives 0.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Vantorel.Server;

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder that holds the players' profiles.",
    DefaultValueFactory = _ => ServerOptions.DefaultDataDir,
};
var port = PortOption("--port", "The game port; 0 takes a free one.", 5001);
var discoveryPort = PortOption("--discovery-port", "The port that tells clients where the game port is; 0 takes a free one.", 15700);
// Has no default, so GetResult gives null when the option is left out, and an absent seed stays
// distinct from --seed 0.
var seed = new Option<int>("--seed") { Description = "Makes battles, loot and the ids of new guests repeat from run to run." };
var maxConnections = new Option<int>("--max-connections")
{
    Description = "The most players logged in at the game port at once, and the most connections that have not logged in at "
        + "each port. A newcomer takes the place of one that has not logged in when those are as many, and a login is turned away "
        + "only when as many players are logged in.",
    DefaultValueFactory = _ => ServerOptions.DefaultMaxConnections,
};
maxConnections.Validators.Add(given =>
{
    // A value of 0 becomes a parse error, which is reported below before the action can run.
    if (given.GetValueOrDefault<int>() < 1) given.AddError("--max-connections must be at least 1.");
});

var command = new RootCommand("The Vantorel game server, on loopback.") { dataDir, port, discoveryPort, seed, maxConnections };
command.SetAction(given => Serve(new ServerOptions(given.GetRequiredValue(dataDir))
{
    Port = given.GetValue(port),
    DiscoveryPort = given.GetValue(discoveryPort),
    Seed = given.GetResult(seed)?.GetValueOrDefault<int>(),
    MaxConnections = given.GetValue(maxConnections),

    // Not an option: a command line is visible to every user of the machine.
    DiscoveryToken = Environment.GetEnvironmentVariable("VANTOREL_DISCOVERY_TOKEN"),
}));

var parsed = command.Parse(args);
// Only the first error is shown, and the command is not invoked.
return parsed.Errors is [var mistake, ..] ? Fail($"{mistake.Message} See --help.") : parsed.Invoke();

static Option<int> PortOption(string name, string description, int standard) =>
    new(name) { Description = description, DefaultValueFactory = _ => standard };

static int Serve(ServerOptions options)
{
    LogSystem.CurrentLevel = LogSystem.LogType.DEBUG;
    LogSystem.OnLog = message => Console.WriteLine($"{DateTime.Now:HH:mm:ss} {message.LogType,-5} {message.Msg}");

    using var stop = new ManualResetEventSlim();
    // Registered before the server starts: a signal during the start sets the event, and the later
    // Wait returns at once. Disposal runs in reverse, so the registrations go before the event
    // they set.
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
    try
    {
        using var server = ServerThread.Start(options);
        stop.Wait();
        return 0;
    }
    catch (ServerStartException error)
    {
        return Fail(error.Message);
    }

    void Stop(PosixSignalContext signal)
    {
        // Cancels the default termination, so that Serve can return and dispose the server.
        signal.Cancel = true;
        stop.Set();
    }
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}
