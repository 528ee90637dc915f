/*
 * Builds a battle on the server's side and times a client taking it in, first as one whole
 * snapshot, then as a stream of property changes. The same client reads both, so the snapshot has
 * to be loaded before the changes are applied on top of it. Each reading is repeated many times
 * over the same bytes.
 */
using KerrowinEssencesSystem.GameCore.Generated.Types;
using Vantorel.Essences;
using Vantorel.Shared;

namespace Vantorel.Benchmarks;

/// <summary>What mirroring the server's battle state costs the client.</summary>
internal static class EssenceFigures
{
    /// <summary>
    /// Property writes in the stream: 1000 passes of three writes each, so this has to stay a
    /// multiple of three.
    /// </summary>
    private const int Records = 3000;

    private delegate void Writer(ref byte[] bytes, ref int offset);

    public static IEnumerable<Figure> All()
    {
        var server = new ServerGameDataSender();
        var heroes = Battle(server.Sender);
        var snapshot = Written(server.ProcessSerializeState);
        var client = new GameEventsManager(isOfflineMode: false);
        var loading = Measure.Of(() =>
        {
            // Each repeat reads the array from its start into a client that was just reset, so
            // that no run builds on the last.
            var offset = 0;
            client.Reset();
            client.DeserializeState(snapshot, ref offset);
        });
        yield return new Figure("Snapshot of 63 cells and six heroes, into empty pools", loading.Milliseconds, "ms", AtMost: 0.2);

        for (var i = 1; i <= Records / 3; i++)
        {
            var hero = heroes[i % heroes.Count];
            hero.HP = i;
            hero.Position = new Vector3Int(i, 0, 0);
            hero.MoveDataIsSet = !hero.MoveDataIsSet;
        }

        var stream = Written(server.ProcessSerializeEvents);
        var applying = Measure.Of(() =>
        {
            var offset = 0;
            client.DeserializeEvents(stream, ref offset);
        });
        // Records per microsecond are millions per second: 3000 records in 300 µs give 10, just
        // the goal.
        yield return new Figure("Property changes applied", Records / applying.Microseconds, "million/s", AtLeast: 10);
        yield return new Figure("Allocated while applying them", applying.Bytes, "bytes", AtMost: 0);
    }

    private static MListHero Battle(GameDataCreator world)
    {
        var info = world.ObtainBattleInfo(0);
        var field = world.ObtainBFieldModel(0);
        foreach (var (position, cell) in FieldFigures.Field(world, isObstacle: _ => false)) field.Cells.Add(position, cell);

        for (sbyte peer = 1; peer <= 2; peer++)
        {
            var player = world.ObtainBattlePlayer(peer);
            for (var slot = 0; slot < 3; slot++)
            {
                var hero = world.ObtainHero(peer);
                hero.Id = "Blink";
                hero.Passive = world.ObtainHeroPassive(peer);
                hero.Passive.LinkedAbility = Ability(world, peer);
                for (var spell = 0; spell < 5; spell++) hero.Abilities.Add(Ability(world, peer));
                player.Heroes.Add(hero);
                info.AllRefHeroes.Add(hero);
            }
        }

        return info.AllRefHeroes;
    }

    private static Ability Ability(GameDataCreator world, sbyte peer)
    {
        var ability = world.ObtainAbility(peer);
        (ability.Id, ability.Selector, ability.Value, ability.AbilityRange) = ("BlinkN1", "Circle", 120, 3);
        return ability;
    }

    private static byte[] Written(Writer write)
    {
        // The writer takes the array by reference, so it can put a larger one in place of this
        // empty one; the offset then tells how much was filled, and only that part is copied out.
        byte[] bytes = [];
        var offset = 0;
        write(ref bytes, ref offset);
        return bytes[..offset];
    }
}
