/*
 * Plays sounds of constant level and checks the samples that the mixer gives. Load sets a new
 * mixer and a bank with one event, and Listen pulls samples from the mixer, so sound moves on only
 * as far as a test listens. A level can therefore be worked out by hand and compared with the last
 * sample.
 */
namespace Vantorel.Tests.Engine;

public sealed class MixerTests : EngineTest
{
    private const string Bus = "Bus:/Test";

    private static AudioEngine Audio => AudioEngine.Current;

    [Fact]
    public void Nothing_is_synthesised_without_a_mixer()
    {
        // The clip's maker fails the test if it is ever run, yet Play must still give a sound.
        Audio.LoadBank(new SoundBank(new SoundEvent("hit", Bus, new SoundClip(1, _ => Assert.Fail("Synthesised.")))));
        Assert.NotNull(Audio.Play("hit"));
    }

    [Fact]
    public void A_pile_of_loud_sounds_never_clips_and_ends_by_itself()
    {
        Load(new SoundEvent("hit", Bus, Level(0.9f)));
        for (var i = 0; i < 20; i++) Audio.Play("hit");

        // Twenty sounds of 0.9 add up to 18, which has to be held within 1. The clips last 0.11
        // seconds, so the next stretch is silent.
        Assert.InRange(Listen(0.2f).Max(), 0.9f, 1);
        Assert.All(Listen(0.1f), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void Music_loops_and_follows_its_parameter_its_bus_and_the_master()
    {
        Load(new SoundEvent("music", Bus, Level(0.2f), new SoundLayer(Level(0.4f), new ParameterGain("Drums", 0, 1)))
        {
            Loops = true,
            Parameters = [new SoundParameter("Drums", 0, GlideSeconds: 1)],
        });
        var music = Audio.Play("music")!;
        // The music may start late, so the test listens in short pieces until there is sound.
        Assert.True(SpinWait.SpinUntil(() => Listen(0.01f)[^1] > 0, Patience), "The music never started.");
        (Action Change, float Level)[] story =
        [
            (() => Assert.False(music.TrySetParameter("Flutes", 1)), 0.2f),
            (() => music.TrySetParameter("Drums", 1), 0.4f),
            (() => { }, 0.6f),
            (() => Audio.Bus(Bus).Volume = 0.5f, 0.3f),
            (() => Audio.Bus(AudioEngine.MasterBus).Paused = true, 0),
            (() => Audio.Bus(AudioEngine.MasterBus).Paused = false, 0.3f),
            (() => Audio.Bus(Bus).Mute = true, 0),
            (() => Audio.Bus(Bus).Mute = false, 0.3f),
            (music.Stop, 0),
        ];

        // Each step hears half a second. The drums glide for one second, so they are halfway at
        // first, 0.2 + 0.4 × 0.5 = 0.4, and then full at 0.6, which the bus's volume halves to
        // 0.3.
        foreach (var (change, level) in story)
        {
            change();
            Assert.Equal(level, Listen(0.5f)[^1], 0.01f);
        }
    }

    [Fact]
    public void Music_is_made_again_after_its_last_voice_has_let_go_of_it()
    {
        var makings = 0;
        var clip = new SoundClip(0.11f, samples =>
        {
            Interlocked.Increment(ref makings);
            Array.Fill(samples, 0.5f);
        });
        Load(new SoundEvent("music", Bus, clip) { Loops = true });

        for (var playing = 1; playing <= 2; playing++)
        {
            var music = Audio.Play("music")!;
            Assert.True(SpinWait.SpinUntil(() => Listen(0.01f)[^1] > 0, Patience), "The music never started.");
            music.Stop();
            // Leaves the stopped voice a moment to fade before silence is demanded.
            Listen(0.01f);
            Assert.All(Listen(0.01f), sample => Assert.Equal(0, sample));
            Assert.Equal(playing, makings);
        }
    }

    private static TimeSpan Patience => TimeSpan.FromSeconds(10);

    private static SoundClip Level(float level) => new(0.11f, samples => Array.Fill(samples, level));

    private static void Load(SoundEvent soundEvent)
    {
        Audio.Mixer = new Mixer();
        Audio.LoadBank(new SoundBank(soundEvent));
    }

    private static float[] Listen(float seconds)
    {
        // Whole frames are counted before the channels multiply them, so no frame is cut in two.
        var samples = new float[(int)(seconds * SoundClip.SampleRate) * SoundClip.Channels];
        Audio.Mixer!.Fill(samples);
        return samples;
    }
}
