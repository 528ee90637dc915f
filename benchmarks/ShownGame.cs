using Vantorel.Engine;
using Vantorel.Engine.Sdl;
using Vantorel.Tests.Support;

namespace Vantorel.Benchmarks;

/// <summary>A driven game, hosted as the program hosts it: with sound, with its content prepared, and with every frame drawn.</summary>
internal sealed class ShownGame : IDisposable
{
    private readonly GameWindow _window;
    private readonly SoundDevice _sound;

    public ShownGame(GameSetup setup)
    {
        VirtualDisplay.Use();
        VirtualDisplay.Set("SDL_AUDIO_DRIVER", "dummy");
        _window = GameWindow.Open("Vantorel figures", 1280, 720);
        _sound = new SoundDevice();
        Game = Game.Launch(setup with { Host = Host });
        AssetCatalogue.Current.PrepareAhead();

        // The loading screen waits for real work, while the game's own time runs as fast as it can.
        Game.GamePatience = double.PositiveInfinity;
        Game.Run(0);
        GameLoop.Current.On(FramePhase.Layout, _window.Draw);
    }

    public Game Game { get; }

    public void Dispose()
    {
        Game.Dispose();
        _sound.Dispose();
        _window.Dispose();
    }

    private void Host()
    {
        AudioEngine.Current.Mixer = _sound.Mixer;
        AssetCatalogue.Current.PreparesContent = true;
    }
}
