/*
 * Checks the game's sounds from three sides: that each event named in an asset exists, that the
 * samples are sound in themselves, and that music answers to its parameters. Sounds lists the
 * events of all the banks. EventsNamedIn walks the object graph of the built assets, with PartsOf
 * giving the next objects to visit. The music test fills a mixer by hand and measures the result,
 * so it needs no playback device.
 */
using System.Collections;
using System.Reflection;

namespace Vantorel.Tests.Content;

/// <summary>Listens to every sound there is, and looks for those that are named and missing.</summary>
public sealed class SoundTests : IDisposable
{
    private readonly Game _game = Game.Start();

    private static IEnumerable<SoundEvent> Sounds =>
        AssetLabels.Banks.SelectMany(bank => AssetCatalogue.Current.Load<SoundBank>(bank).Events);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_event_that_an_asset_names_has_one_sound()
    {
        // Templates are built first, because the names sit in the fields of what they make.
        var assets = AssetCatalogue.Current.Assets.Select(asset => asset.Load())
            .Select(made => made is Template<object> build ? build() : made);
        var named = EventsNamedIn([.. assets]).ToHashSet();

        // These known names prove that the walk reaches into the assets; a walk that found nothing
        // would pass the next check.
        Assert.Superset(new HashSet<string> { "event:/Heroes/Regulus/ult_impact", "event:/Field/fall", "event:/UI/Click_Main" }, named);
        Assert.Empty(named.Except(Sounds.Select(sound => sound.Path)));
        Assert.Distinct(Sounds.Select(sound => sound.Path));
    }

    [Fact]
    public void Every_sound_is_heard_does_not_clip_and_does_not_click_at_its_ends()
    {
        var layers = Sounds.SelectMany(sound => sound.Layers, (sound, layer) => (sound.Path, sound.Loops, layer.Clip)).ToList();
        Parallel.ForEach(layers, layer => _ = layer.Clip.Samples);
        Assert.All(layers, layer =>
        {
            var samples = layer.Clip.Samples.ToArray();
            // The peak, positive or negative, must lie between 3 and 90 percent of full scale.
            Assert.InRange(Math.Max(samples.Max(), -samples.Min()) / SoundClip.FullScale, 0.03f, 0.9f);

            // Channels are interleaved, so in a clip that is not mono this steps back one whole
            // frame, to the same channel as samples[0].
            var last = samples[layer.Clip.IsMono ? ^1 : ^SoundClip.Channels];
            // A loop is heard to jump from its last sample to its first, a single sound from
            // silence and back to it. With both ends at 0.3 of full scale, the loop jumps by 0 and
            // passes, while the single sound jumps by 0.6 and fails.
            var jump = layer.Loops ? Math.Abs(samples[0] - last) : Math.Abs(samples[0]) + Math.Abs(last);
            Assert.InRange(jump / SoundClip.FullScale, 0, 0.02f);
        });
    }

    [Theory]
    [InlineData("event:/Music/Meta", SoundManager.SearchParameter)]
    [InlineData("event:/Music/Battle", SoundManager.BattleParameter)]
    public void Music_keeps_its_layers_in_step_follows_the_game_and_fades_before_it_is_stopped(string path, string parameter)
    {
        var layers = Sounds.Single(sound => sound.Path == path).Layers;
        // Layers that loop stay in step only if each fits a whole number of times into the first:
        // beside 800 bytes, 400 will do, but 300 leaves 200 over.
        Assert.All(layers, layer => Assert.Equal(0, layers[0].Clip.Bytes % layer.Clip.Bytes));
        foreach (var layer in layers) _ = layer.Clip.Samples;

        var calm = Loudness(_ => { });
        Assert.True(Loudness(music => Assert.True(music.TrySetParameter(parameter, 1))) > calm);
        Assert.Equal(0, Loudness(music => music.TrySetParameter(SoundManager.GetSlowMuteParameterName(path), 0)));

        float Loudness(Action<SoundInstance> steer)
        {
            // A new mixer for each measurement keeps the music of the one before out of the sum.
            var mixer = AudioEngine.Current.Mixer = new Mixer();
            steer(AudioEngine.Current.Play(path)!);
            // The buffer covers the whole seconds of the fade, since the cast drops a fraction
            // before the multiplication.
            var output = new float[(int)SoundManager.MusicFadeSeconds * SoundClip.SampleRate * SoundClip.Channels];
            mixer.Fill(output);
            // Only the end of the buffer is summed, where a fade has had its time; muted music
            // must be exactly 0 there.
            return output[^SoundClip.SampleRate..].Sum(sample => sample * sample);
        }
    }

    // Follows every field, since a list of the places where a template may name a sound would miss the next new one.
    private static IEnumerable<string> EventsNamedIn(object[] roots)
    {
        // Compared by reference, so that cycles end while objects that are merely equal are each
        // visited.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var open = new Stack<object?>(roots);
        while (open.TryPop(out var next))
        {
            // Strings and bulk data hold no event names of this kind but would be walked item by
            // item. Null is ruled out before seen.Add.
            if (next is null or string or Mesh or Picture or Clip or float[] or int[] or byte[] || !seen.Add(next)) continue;
            if (next is EventReference { Path: { } path }) yield return path;
            if (next is UIClickSound click) yield return click.Key;
            foreach (var part in PartsOf(next)) open.Push(part);
        }
    }

    private static IEnumerable<object?> PartsOf(object whole)
    {
        // Asked before IEnumerable, which a dictionary is too: its entries would come out as pairs
        // from outside the game's namespace, whose fields are not followed.
        if (whole is IDictionary map) return map.Values.Cast<object?>();
        if (whole is IEnumerable items) return items.Cast<object?>();

        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var fields = new List<FieldInfo>();
        // GetFields does not give the private fields of base types, so each type is asked for its
        // own. The climb stops at the first type outside the game's namespace.
        for (var type = whole.GetType(); type?.Namespace?.StartsWith(nameof(Vantorel)) == true; type = type.BaseType)
            fields.AddRange(type.GetFields(Own));
        return fields.Select(field => field.GetValue(whole));
    }
}
