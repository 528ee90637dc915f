/*
 * Runs the game as a process of its own and checks what a player would meet: its exit code, the
 * lines it prints and the box in which it says why it cannot start. A test usually prepares
 * _folder and starts a GameProcess on it. It then either reads the output up to the meta scene and
 * quits, or closes the box through RefusalBox. Spoil and HoldDatabase put obstacles in the way. An
 * immutable file or a mounted disk is noted in a field, and Dispose undoes it before it deletes
 * the folder.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Vantorel.Server;

namespace Vantorel.Tests.Desktop;

public sealed class ProgramTests : IDisposable
{
    // A line of the log as the program stamps it when asked to, with its milliseconds.
    private const string Stamp = @"^Info: \[(\d+\.\d) ms\] ";

    private readonly string _folder = Directory.CreateTempSubdirectory("vantorel-").FullName;
    /// <summary>
    /// Set only once the file has really been made immutable, and null otherwise, so that Dispose
    /// knows whether there is a flag to clear.
    /// </summary>
    private string? _immutable;
    private string? _disk;

    public void Dispose()
    {
        // The flag and the mount have to go first: an immutable file cannot be deleted, nor can a
        // folder on which a disk is mounted.
        if (_immutable is not null) SetImmutable(_immutable, false);
        if (_disk is not null) Run("umount", _disk);
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void The_program_reaches_the_meta_scene_keeps_its_secret_and_its_folder_to_itself_and_ends_in_order()
    {
        using var game = new GameProcess("--data-dir", _folder, "--size", "640x360", "--log-level", "debug");
        game.ReadUntil(GameProcess.MetaSceneLine);
        // Started only after the first game has reached the meta scene, so the folder is surely
        // taken by then.
        using var second = new GameProcess("--data-dir", _folder);
        Assert.Equal(1, RefusalBox.Close(second, _folder));

        Assert.Equal(0, game.Quit());
        var secret = Path.Combine(_folder, "guest-id");
        var guestId = File.ReadAllText(secret);
        // The secret is read from its file and looked for in the log, down to the debug level,
        // where it must not turn up.
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("Error") || line.Contains(guestId));
        // Read and write for the owner alone, which is mode 600; Windows has no such bits.
        if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(secret));
    }

    [Fact]
    public void The_program_plays_on_the_server_that_it_is_pointed_at()
    {
        using var server = ServerThread.Start(new ServerOptions(_folder));
        using var game = new GameProcess("--data-dir", _folder, "--log-level", "info", "--connect", $"{server.DiscoveryEndPoint}");

        Assert.Equal(0, game.ReadUntil(GameProcess.MetaSceneLine).Quit());
    }

    [Fact]
    public void Asked_to_time_its_log_the_program_stamps_its_login_going_out_and_the_answer_coming_in_on_one_clock()
    {
        using var server = ServerThread.Start(new ServerOptions(_folder));
        string[] options = ["--data-dir", _folder, "--log-level", "debug", "--connect", $"{server.DiscoveryEndPoint}"];
        // The variable turns the stamps on, and the debug level lets the lines about network
        // traffic through.
        using var game = GameProcess.With(new() { ["VANTOREL_LOG_TIMES"] = "1" }, options);
        var lines = game.ReadUntil(GameProcess.MetaSceneLine).Lines;

        Assert.All(lines.Where(line => line.StartsWith("Info:")), line => Assert.Matches(Stamp, line));
        var sent = lines.FindIndex(line => line.Contains("Writing 1 requests (ClientAuthReadyRpcRequest)"));
        // FindIndex gives -1 when no line matches, which would be no valid start for the search
        // below.
        Assert.NotEqual(-1, sent);
        // The search starts at the request, so data that came in earlier cannot pass for the
        // answer.
        var heard = lines.FindIndex(sent, line => line.Contains("DATA RECEIVED"));
        // Both stamps are in milliseconds, so the limit is 30 seconds. Lines stamped 1200.5 and
        // 1260.7 give 60.2, and an answer stamped before its request would fail as negative.
        Assert.InRange(Moment(lines[heard]) - Moment(lines[sent]), 0, 30_000);
        Assert.Equal(0, game.Quit());

        // The stamp has a decimal point, which a culture that writes a comma would read otherwise.
        static double Moment(string line) => double.Parse(Regex.Match(line, Stamp).Groups[1].Value, CultureInfo.InvariantCulture);
    }

    [Fact]
    public void A_second_copy_is_refused_in_one_line_also_when_both_play_on_another_server()
    {
        // The server uses the same folder and the first game still starts, so it is the first game
        // that keeps the second out.
        using var server = ServerThread.Start(new ServerOptions(_folder));
        string[] options = ["--data-dir", _folder, "--connect", $"{server.DiscoveryEndPoint}"];
        using var game = new GameProcess([.. options, "--log-level", "info"]);
        game.ReadUntil(GameProcess.MetaSceneLine);

        using var second = new GameProcess(options);
        Assert.Equal(1, RefusalBox.Close(second, "Another copy of Vantorel is already using the data folder"));
        // A single line also rules out a stack trace after the message.
        Assert.Single(second.Lines);
        Assert.Equal(0, game.Quit());
    }

    [Fact]
    public void A_damaged_database_is_named_in_one_line_and_left_as_it_was()
    {
        var database = Path.Combine(_folder, "profiles.db");
        // The bytes open with the header string of an SQLite file, but no valid database follows
        // it.
        var damaged = "SQLite format 3\0 but nothing else of a database"u8.ToArray();
        File.WriteAllBytes(database, damaged);

        using var game = new GameProcess("--data-dir", _folder);

        Assert.Equal(1, RefusalBox.Close(game, $"The database {database} is damaged"));
        Assert.Single(game.Lines);
        // The damaged file must stay byte for byte, so that whatever can still be rescued from it
        // is not overwritten by a new database.
        Assert.Equal(damaged, File.ReadAllBytes(database));
    }

    [Fact]
    public void A_database_that_another_program_holds_is_named_in_one_line_and_in_a_box_within_seconds()
    {
        using var holder = HoldDatabase();
        // Started before the process, so the limit of 20 seconds includes the time that the
        // program takes to start.
        var started = Stopwatch.StartNew();
        using var game = new GameProcess("--data-dir", _folder);

        Assert.Equal(1, RefusalBox.Close(game, "is in use by another program"));
        Assert.Single(game.Lines);
        Assert.InRange(started.Elapsed.TotalSeconds, 0, 20);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_game_closed_while_its_server_waits_for_the_database_ends_at_once_and_shows_no_box(bool byItsWindow)
    {
        using var holder = HoldDatabase();
        using var game = new GameProcess("--data-dir", _folder);
        // Finding the window shows that it is already there while the database is still held, and
        // only then is the game told to end.
        using (var window = XWindow.Find("Vantorel"))
        {
            if (byItsWindow) window.Close();
            else game.AskToEnd();
        }

        // The database stays held throughout, so the game has to give up its wait to end in time.
        // Zero marks this as an ordinary end, not a refusal.
        Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(10), byItsWindow ? "its window was closed" : "it was asked to end"));
        Assert.Empty(game.Lines);
    }

    /// <summary>
    /// The ways in which Spoil makes a path unusable. The last two differ only in what the file
    /// holds: an empty record or a broken one.
    /// </summary>
    public enum Spoilt { AFolder, ReadOnly, OnAFullDisk, Immutable, DamagedAndImmutable }

    /// <summary>
    /// Exit code 0 marks the files that the game can do without: it must reach the meta scene and
    /// quit in order. With 1 it must refuse to start.
    /// </summary>
    [Theory]
    [InlineData("preferences.json", Spoilt.AFolder, 0, "Settings will not be kept")]
    [InlineData("analytics.jsonl", Spoilt.AFolder, 0, "Analytics events will not be kept")]
    [InlineData("analytics.jsonl", Spoilt.ReadOnly, 0, "Analytics events will not be kept")]
    [InlineData("analytics.jsonl", Spoilt.OnAFullDisk, 0, "Analytics events will not be kept")]
    [InlineData("", Spoilt.ReadOnly, 1, "Cannot use the data folder")]
    [InlineData("profiles.db", Spoilt.ReadOnly, 1, "Cannot use the database")]
    [InlineData("store.json", Spoilt.AFolder, 1, "where the store keeps the purchases")]
    [InlineData("store.json", Spoilt.Immutable, 1, "where the store keeps the purchases")]
    [InlineData("preferences.json", Spoilt.Immutable, 0, "Settings will not be kept")]
    [InlineData("preferences.json", Spoilt.DamagedAndImmutable, 0, "Settings will not be kept")]
    public void A_file_that_cannot_be_written_is_named_once_and_ends_the_game_only_if_it_cannot_do_without(
        string file, Spoilt spoilt, int exitCode, string answer)
    {
        // An empty name gives the data folder itself, which is how one of the cases makes the
        // whole folder read-only.
        var path = Path.Combine(_folder, file);
        Spoil(path, spoilt);

        using var game = GameProcess.AsAPlayer("--data-dir", _folder, "--size", "640x360", "--log-level", "info");
        Assert.Equal(exitCode, exitCode == 0 ? game.ReadUntil(GameProcess.MetaSceneLine).Quit() : RefusalBox.Close(game, answer));

        // Exactly one line may name the path, and that line has to hold the answer.
        Assert.Contains(answer, Assert.Single(game.Lines, line => line.Contains(path)));
        // Lines that start with "   at " are those of a .NET stack trace.
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("Error") || line.StartsWith("   at "));
    }

    /// <summary>
    /// The last two folders cannot be made or used on Linux: /dev/null is no directory, so nothing
    /// can lie below it, and /proc takes no files from a program.
    /// </summary>
    [Theory]
    [InlineData("--size", "large", "--size wants")]
    [InlineData("--log-level", "loud", "--log-level wants")]
    [InlineData("--connect", "127.0.0.1", "--connect wants")]
    [InlineData("--colour", "red", "See --help")]
    [InlineData("--data-dir", "/dev/null/folder", "Cannot use the data folder")]
    [InlineData("--data-dir", "/proc", "Cannot use the data folder")]
    public void A_bad_option_is_answered_in_one_line_and_in_a_box(string option, string value, string answer)
    {
        using var game = new GameProcess(option, value);

        Assert.Equal(1, RefusalBox.Close(game, answer));
        Assert.Single(game.Lines);
    }

    [Fact]
    public void A_disk_too_full_to_keep_the_players_progress_is_named_in_one_line_and_in_a_box()
    {
        var disk = Path.Combine(_folder, "disk");
        Directory.CreateDirectory(disk);
        // Mounting usually needs root, so without that right the test is skipped. The disk is
        // noted only after the mount succeeded, or Dispose would unmount what was never mounted.
        Assert.SkipUnless(Run("mount", "-t", "tmpfs", "-o", "size=1m", "tmpfs", disk), "This user cannot mount a small disk.");
        _disk = disk;

        using var game = new GameProcess("--data-dir", Path.Combine(disk, "Vantorel"));

        Assert.Equal(1, RefusalBox.Close(game, "MB to keep the player's progress"));
        Assert.Single(game.Lines);
    }

    [Fact]
    public void A_display_without_OpenGL_3_3_is_named_in_one_line_and_in_a_box_alone()
    {
        // Mesa reports the version given here instead of its own, and 3.0 is below the 3.3 that
        // the game needs.
        using var game = GameProcess.With(new() { ["MESA_GL_VERSION_OVERRIDE"] = "3.0" }, "--data-dir", _folder);

        Assert.Equal(1, RefusalBox.Close(game, "needs OpenGL 3.3"));
        Assert.Single(game.Lines);
    }

    [Fact]
    public void A_program_that_shows_why_it_cannot_start_ends_at_once_when_it_is_asked_to()
    {
        using var game = new GameProcess("--size", "large");
        // The box is found but not closed, so the program is still showing it when it is asked to
        // end.
        using var box = RefusalBox.Find(game, "--size wants");

        game.AskToEnd();
        // 128 plus the number of a signal is the Unix convention for a process that the signal
        // ended, which tells this end from the refusal's own code of 1.
        Assert.Equal(128 + GameProcess.Terminate, game.WaitForExit(TimeSpan.FromSeconds(10), "it was asked to end"));
    }

    [Fact]
    public void Without_a_display_the_program_ends_in_one_line_at_once()
    {
        // With neither variable there is no X11 or Wayland display to show a box on, so the exit
        // code and the printed line are the whole answer.
        using var game = GameProcess.With(new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null }, "--data-dir", _folder);

        Assert.Equal(1, game.WaitForExit(TimeSpan.FromSeconds(10), "it started"));
        Assert.Contains("needs a display", Assert.Single(game.Lines));
    }

    private void Spoil(string path, Spoilt spoilt)
    {
        switch (spoilt)
        {
            case Spoilt.AFolder:
                Directory.CreateDirectory(path);
                break;
            // Has to come before the plain case, which would try to write a file where the folder
            // stands.
            case Spoilt.ReadOnly when Directory.Exists(path):
                if (OperatingSystem.IsWindows()) Assert.Skip("A folder has no write bit on Windows.");
                else File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
                break;
            case Spoilt.ReadOnly:
                File.WriteAllText(path, "");
                new FileInfo(path).IsReadOnly = true;
                break;
            case Spoilt.OnAFullDisk:
                // On Linux /dev/full can be opened, but each write to it fails as on a full disk,
                // so the error comes later than with a read-only file.
                File.CreateSymbolicLink(path, "/dev/full");
                break;
            case Spoilt.Immutable or Spoilt.DamagedAndImmutable:
                // A draft can still be written beside it, but it cannot be replaced, nor put aside. An empty record is read as one.
                File.WriteAllText(path, spoilt == Spoilt.Immutable ? "{}" : "{");
                Assert.SkipUnless(SetImmutable(path, true), "This file system, or this user, cannot make a file immutable.");
                // Noted only after the flag was set; a skipped test leaves it null.
                _immutable = path;
                break;
        }
    }

    /// <summary>Holds the database for writing, as a program that browses it might.</summary>
    private SqliteConnection HoldDatabase()
    {
        // Opening creates the file if it is missing. Without pooling, disposing of the connection
        // really closes it and so lets the database go.
        var holder = new SqliteConnection($"Data Source={Path.Combine(_folder, "profiles.db")};Pooling=False");
        holder.Open();
        // The transaction outlives this command and lasts as long as the connection, which the
        // caller owns and has to dispose of.
        using var hold = new SqliteCommand("BEGIN EXCLUSIVE", holder);
        hold.ExecuteNonQuery();
        return holder;
    }

    private static bool SetImmutable(string path, bool isImmutable) => Run("chattr", isImmutable ? "+i" : "-i", path);

    /// <summary>Whether the command ran and succeeded.</summary>
    private static bool Run(string command, params string[] arguments)
    {
        try
        {
            using var run = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
            run.WaitForExit();
            return run.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Process.Start throws this when the command cannot be started, for instance where it
            // is not installed. It counts as a failure, so tests that need the command are
            // skipped.
            return false;
        }
    }
}
