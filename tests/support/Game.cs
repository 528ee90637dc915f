using Microsoft.Extensions.Time.Testing;

namespace Vantorel.Tests.Support;

/// <summary>
/// The real game without a window, played through the pointer against the real server, as fast as the processor allows. An error in
/// the log that was not expected fails the test.
/// </summary>
public sealed class Game : GameDriver, IDisposable
{
    /// <summary>The game that was started last, until it is disposed.</summary>
    private static Game? _running;

    private readonly Lockstep _lockstep;
    private bool _isDisposed;

    private Game(Lockstep lockstep) : base(lockstep.Step) =>
        (_lockstep, Patience, GamePatience, _running) = (lockstep, TimeSpan.FromMinutes(3), 180, this);

    /// <summary>The calendar of client and server. Advancing it lets hours pass without a frame.</summary>
    public FakeTimeProvider Clock => _lockstep.Clock;

    public LocalServer Server => _lockstep.Server ?? throw new InvalidOperationException("The server is stopped.");

    public ErrorWatch Log => _lockstep.Log;

    public ContentRegistry Content => _lockstep.Content;

    /// <summary>The paths of the sounds started so far.</summary>
    public List<string> Sounds => _lockstep.Sounds;

    /// <summary>Starts a game and plays it up to the meta scene.</summary>
    public static Game Start(Action<Profile>? profile = null) => Start(new GameSetup { Profile = profile ?? Profiles.PastTutorial });

    /// <inheritdoc cref="Start(Action{Profile})"/>
    public static Game Start(GameSetup setup) => Launch(setup).OrEnd(game => game.RunUntilMeta());

    /// <summary>A game that has not run its first frame.</summary>
    public static Game Launch(GameSetup? setup = null) => new(new Lockstep(setup ?? new GameSetup()));

    public Game RunUntilMeta() => After(() => RunUntil(() => IsInMeta));

    /// <summary>Ends the connection as a failing network would; the server stays up.</summary>
    public Game CutConnection() => After(_lockstep.CutConnection);

    public Game StopServer() => After(_lockstep.StopServer);

    /// <summary>On the same ports, with the same profiles.</summary>
    public Game StartServer() => After(_lockstep.StartServer);

    /// <summary>Presses the button of the offer to reconnect, and runs until the loading scene has begun anew.</summary>
    public Game Reconnect()
    {
        var before = Scope.Find<LoadingScope>();
        Click($"{nameof(OneButtonServicePopup)}/Confirm");
        return After(() => RunUntil(() => Scope.Find<LoadingScope>() is { } scope && scope != before));
    }

    /// <summary>Closes the game and starts it again on the same data folder, before its first frame.</summary>
    public Game Restart() => After(_lockstep.StartClient);

    /// <summary>
    /// Plays on, and ends the game if that fails: a test whose <c>using</c> has not taken the game yet would leave it running, and
    /// every later test of the process would fail to start its own.
    /// </summary>
    public Game OrEnd(Func<Game, Game> play)
    {
        try
        {
            return play(this);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Once; later calls do nothing.</summary>
    public void Dispose()
    {
        if (_isDisposed) return;
        _isDisposed = true;
        if (_running == this) _running = null;
        _lockstep.Dispose();
    }

    /// <summary>Disposes the game that is still running once its test has ended; see <see cref="EndsLeftGameAttribute"/>.</summary>
    internal static void EndLeftover() => _running?.Dispose();

    private Game After(Action action)
    {
        action();
        return this;
    }
}
