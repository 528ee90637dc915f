using System.Reflection;
using Microsoft.Extensions.Time.Testing;
using SDL;
using Vantorel.Server;

namespace Vantorel.Tests.Desktop;

/// <summary>
/// The real program from its entry point on: window, embedded server, clock and sound, played with real pointer events. It runs on a
/// thread of its own and rests between frames while the test looks at it.
/// </summary>
internal sealed class WindowedGame : GameDriver, IDisposable
{
    private const float DeliverySeconds = 0.15f;

    private const string SteadyClockVariable = "VANTOREL_STEADY_CLOCK";

    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    private readonly Turnstile _frames;
    private readonly Task<int> _program;

    /// <param name="afterFrame">Runs after each frame that the test lets the game play, while it rests.</param>
    private WindowedGame(Turnstile frames, string[] arguments, Action? afterFrame = null) : base(() =>
    {
        frames.Step();
        afterFrame?.Invoke();
    })
    {
        (_frames, Patience) = (frames, Limit);
        var main = Assembly.Load("Vantorel").EntryPoint!;
        _program = Task.Factory.StartNew(() => (int)main.Invoke(null, [arguments])!, TaskCreationOptions.LongRunning);

        Assert.True(SpinWait.SpinUntil(() => GameLoop.IsRunning || _program.IsCompleted, Limit));
        Environment.SetEnvironmentVariable(SteadyClockVariable, null);
        var loop = GameLoop.Current;
        loop.Post(() => loop.On(FramePhase.Layout, frames.Rest));
        frames.AwaitRest();
        RunUntil(() => IsInMeta);
    }

    /// <summary>Plays up to the main screen, with all sound written to <paramref name="recording"/> as 32-bit floats.</summary>
    public static WindowedGame Start(string dataFolder, string recording)
    {
        Record(recording);
        return new WindowedGame(new Turnstile(), ["--data-dir", dataFolder, "--size", "960x540"]);
    }

    /// <summary>
    /// As <see cref="Start"/>, frame for frame alike on every run, as the tour plays: on a steady clock from <see cref="GameSetup.Today"/>
    /// that <paramref name="clock"/> keeps pace with, against <paramref name="server"/>, which hears and answers the program between
    /// its frames, and drawn alike on every machine of the kind.
    /// </summary>
    public static WindowedGame Steady(string dataFolder, string recording, LocalServer server, FakeTimeProvider clock, Vector2 size)
    {
        Record(recording);
        VirtualDisplay.DrawAlike();
        Environment.SetEnvironmentVariable(SteadyClockVariable, clock.GetUtcNow().ToString("O"));
        var exchange = new ServerExchange();
        string[] arguments = ["--data-dir", dataFolder, "--size", $"{size.X}x{size.Y}", "--connect", $"{server.DiscoveryEndPoint}"];
        return new WindowedGame(new Turnstile(), arguments, () =>
        {
            clock.Advance(TimeSpan.FromSeconds(Time.RealDelta));
            exchange.AfterFrame(server);
        });
    }

    private static void Record(string recording)
    {
        VirtualDisplay.Use();

        // Hints, because SDL reads the environment only once in a process.
        (string Name, string Value)[] hints =
            [("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording), ("SDL_AUDIO_FORMAT", "F32")];
        foreach (var (name, value) in hints) SDL3.SDL_SetHintWithPriority(name, value, SDL_HintPriority.SDL_HINT_OVERRIDE);
    }

    public override UiDriver Hold(Vector2 screenPoint, float seconds)
    {
        var move = $"mousemove --window %1 {(int)screenPoint.X} {(int)(Screen.Size.Y - screenPoint.Y)}";
        Xdotool.Run("Vantorel", seconds == 0 ? $"{move} mousedown --window 0 1 mouseup --window 0 1" : $"{move} mousedown --window 0 1");
        if (seconds == 0) return Run(DeliverySeconds);

        Run(DeliverySeconds).Run(seconds);
        Xdotool.Run("Vantorel", "mouseup --window 0 1");
        return Run(DeliverySeconds);
    }

    /// <summary>Closes the window as a window manager would, and gives the program's exit code.</summary>
    public unsafe int Close()
    {
        if (!_program.IsCompleted)
        {
            var request = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED };
            SDL3.SDL_PushEvent(&request);
            _frames.Open();
        }

        Assert.True(_program.Wait(Limit), "The program did not end.");
        return _program.Result;
    }

    public void Dispose() => Close();

    /// <summary>Lets the game and the test run by turns.</summary>
    private sealed class Turnstile
    {
        private readonly SemaphoreSlim _resting = new(0);
        private readonly SemaphoreSlim _go = new(0);
        private volatile bool _isOpen;

        public void Rest()
        {
            if (_isOpen) return;
            _resting.Release();
            _go.Wait();
        }

        public void Step()
        {
            _go.Release();
            AwaitRest();
        }

        public void AwaitRest() => Assert.True(_resting.Wait(Limit), "The game draws no more frames.");

        public void Open()
        {
            _isOpen = true;
            _go.Release();
        }
    }
}
