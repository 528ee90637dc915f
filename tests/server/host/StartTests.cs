/*
 * Checks how a server starts, refuses to start and stops, and what that leaves in its data folder.
 * FailureOf builds a LocalServer that must fail, while RunProgram starts the built program as a
 * process of its own. Both use the test's DataDir unless told otherwise, so a closing LogIn, which
 * starts the in-process server if none is running, shows that the folder is free and readable
 * again.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;

namespace Vantorel.Tests.Server;

public sealed class StartTests : ServerTest
{
    [Fact]
    public void A_second_server_on_one_folder_is_refused_and_the_first_goes_on()
    {
        var client = LogIn();

        // The login has already started the first server on these options, so this one meets a
        // folder in use.
        Assert.Contains("already using the data folder", FailureOf(Options));
        Ask(client, send => send.SendChangeAvatar(1));
    }

    [Fact]
    public void A_taken_port_is_named_and_the_folder_is_left_free()
    {
        using var squatter = new TcpListener(IPAddress.Loopback, 0);
        squatter.Start();
        // The listener asked for port 0, so the system chose a free one, and the test clashes with
        // nothing but its own listener.
        var port = ((IPEndPoint)squatter.LocalEndpoint).Port;

        Assert.Contains($"port {port}", FailureOf(Options with { Port = port }));
        Assert.Contains($"port {port}", FailureOf(Options with { DiscoveryPort = port }));
        // Would fail if either refused start still held the folder.
        LogIn();
    }

    [Fact]
    public void The_program_names_a_taken_port_in_one_line()
    {
        using var squatter = new TcpListener(IPAddress.Loopback, 0);
        squatter.Start();
        var port = ((IPEndPoint)squatter.LocalEndpoint).Port;

        using var program = RunProgram("--port", $"{port}", "--discovery-port", "0");
        // Read to the end before waiting for the exit: a child that fills the pipe with nobody
        // reading would never finish.
        var complaint = program.StandardError.ReadToEnd();
        program.WaitForExit();

        Assert.Equal(1, program.ExitCode);
        Assert.Contains($"port {port}", Assert.Single(complaint.Trim().Split('\n')));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_named()
    {
        // A plain file already has the name, so no folder can be made there.
        var file = Path.Combine(DataDir, "file");
        File.WriteAllText(file, "");

        Assert.Contains($"Cannot write to the data folder '{file}'", FailureOf(new ServerOptions(file)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void A_damaged_database_is_reported_and_left_as_it_is(int damageAt)
    {
        // The login makes the database, and Stop closes it before its bytes are changed. At 4096
        // the 64 damaged bytes end at 4160, so the beginning of the file stays whole, and the file
        // must be at least that long.
        LogIn();
        Stop();
        var path = Path.Combine(DataDir, "profiles.db");
        var damaged = File.ReadAllBytes(path);
        damaged.AsSpan(damageAt, 64).Fill(0xAB);
        File.WriteAllBytes(path, damaged);

        Assert.Contains("is damaged", FailureOf(Options));
        Assert.Equal(damaged, File.ReadAllBytes(path));
    }

    // A port of no places would turn every client away, each with an error; the command line refuses it too.
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_server_of_no_places_is_refused_before_it_opens_anything(int places)
    {
        Assert.Contains("too few", FailureOf(Options with { MaxConnections = places }));
        LogIn();
    }

    [Theory]
    [InlineData("--port", "many")]
    [InlineData("--port", "70000")]
    [InlineData("--colour", "red")]
    public void The_program_refuses_a_bad_option_in_one_line(string option, string value)
    {
        using var program = RunProgram(option, value);
        var complaint = program.StandardError.ReadToEnd();
        program.WaitForExit();

        Assert.Equal(1, program.ExitCode);
        Assert.Single(complaint.Trim().Split('\n'));
    }

    [Fact]
    public void What_a_client_was_told_survives_the_killing_of_the_program()
    {
        using var program = RunProgram("--port", "0", "--discovery-port", "0");
        try
        {
            // The program chooses its own ports, so its first line of output is the only way to
            // learn the address.
            var address = Regex.Match(program.StandardOutput.ReadLine()!, "discovery at ([0-9.:]+)").Groups[1].Value;
            Assert.True(Buy(LogIn(IPEndPoint.Parse(address)), "daily_cards_petal").IsSuccess);
        }
        finally
        {
            // Runs even when a check fails, or the program would outlive the test. The wait
            // matters too: the folder must be free before the login below starts a server on it.
            program.Kill();
            program.WaitForExit();
        }

        // The purchase was answered just before the kill, so its 10 cards must already have been
        // on disk.
        Assert.Equal(10, LogIn().Inventory.Cards[Petal]);
    }

    [Fact]
    public void A_server_thread_serves_until_it_is_stopped_and_then_frees_its_folder()
    {
        var thread = ServerThread.Start(Options);
        var client = LogIn(thread.DiscoveryEndPoint);

        // This server runs on its own thread and not in the base class's field, so the login below
        // starts another one on the same folder. The same profile id shows that the stored guest
        // was found.
        thread.Dispose();

        RunUntil(() => client.HasLostConnection);
        Assert.Equal(client.Profile.Id, LogIn().Profile.Id);
    }

    /// <summary>
    /// Calls the constructor rather than Start, so a server that the base class is already running
    /// stays in its field and goes on being stepped.
    /// </summary>
    private static string FailureOf(ServerOptions options) => Assert.Throws<ServerStartException>(() => new LocalServer(options)).Message;

    private Process RunProgram(params string[] options) => Process.Start(
        new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Vantorel.Server"), ["--data-dir", DataDir, .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
}
