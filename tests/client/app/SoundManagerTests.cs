/*
 * Checks how volumes are stored and applied and how one piece of music gives way to the next. Each
 * test gets a new game and a bank with one effect and one tune, so it does not depend on the
 * sounds of the game.
 */
namespace Vantorel.Tests.Client;

public sealed class SoundManagerTests : IDisposable
{
    private readonly Game _game = Game.Start();

    /// <summary>
    /// The game field is initialised before this body runs, so an audio engine is there to take the
    /// bank.
    /// </summary>
    public SoundManagerTests() => AudioEngine.Current.LoadBank(new SoundBank(
        new SoundEvent("event:/Test/Ping", SoundManager.SfxBus),
        new SoundEvent("event:/Test/Tune", SoundManager.MusicBus) { Parameters = [new("Tune_SlowMute", 1, 2), new("AreInBattle", 0, 1)] }));

    private static SoundManager Sound => SoundManager.I;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The value is first limited to 0 to 1 and then squared for the bus: 1.5 is stored as 1, 0.5
    /// gives 0.25, and -0.2 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(1.5f, "1", 1, 1)]
    [InlineData(0.5f, "0.5", 0.25f, 1)]
    [InlineData(-0.2f, "0", 0, 0)]
    public void The_effects_volume_is_stored_as_set_applied_squared_and_looked_at_when_a_sound_starts(
        float volume, string stored, float gain, int played)
    {
        // The sound is due after 0.5 s, but the volume changes at once; at zero it is never
        // started.
        new DelayedSoundEventReference(0.5f, "event:/Test/Ping").Play();
        Sound.SFXVolume = volume;
        _game.Run(1);

        // The key is compared letter for letter, as a changed one would no longer find volumes
        // that are already stored.
        Assert.Equal(stored, Preferences.Current.GetString("volime_of_Bus:/Sfx_Track"));
        Assert.Equal(gain, AudioEngine.Current.Bus("Bus:/Sfx_Track").Volume);
        Assert.Equal(played, _game.Sounds.Count(path => path == "event:/Test/Ping"));
    }

    [Fact]
    public void New_music_starts_at_once_while_the_old_fades_for_three_seconds()
    {
        Sound.PlayMusic("event:/Test/Tune");
        var old = Sound.CurrentMusic!;
        Sound.PlayMusic("event:/Test/Tune");
        // Both states are set after the switch, so they reach the new music and leave the old at
        // 0.
        Sound.SetBattleState(true);
        Sound.SetMetaState(true);
        var current = Sound.CurrentMusic!;

        // 2.9 s and then 3.1 s lie on either side of the three-second fade.
        _game.Run(2.9f);
        Assert.Equal((0, 0, false), (old.GetParameter("Tune_SlowMute"), old.GetParameter("AreInBattle"), old.IsStopped));
        _game.Run(0.2f);
        Assert.True(old.IsStopped);
        Assert.Equal((1, 1, false), (current.GetParameter("Tune_SlowMute"), current.GetParameter("AreInBattle"), current.IsStopped));
    }
}
