/*
 * Photographs effects, cell items and hero statuses on a Rehearsal stage. A test places its
 * objects on the stage's cells, lets the game run, and shoots either a series of moments for a
 * sheet or one picture of the whole group. The item and status groups are found by enum names that
 * have a template in the bundles, so a new value with a template joins its picture without a
 * change here, and the grid arithmetic must have room for it.
 */
using static Vantorel.Content.Fx;

namespace Vantorel.Tests.Tour;

public sealed class EffectsTour
{
    [Fact]
    public void The_pieces_of_the_effect_kit()
    {
        using var stage = new Rehearsal(distance: 19);
        // Effects of one inner array play together, side by side; the arrays play one after
        // another on the same cells.
        FXAsset[][] rows =
        [
            [Impact(Tint.Blood), Explosion(Tint.Fire), Healing()],
            [Slash(Tint.Portal).Raised(Chest) + Scatter(Sprites.Leaf, Tint.Blossom).Raised(Chest), Bubble(Tint.Ice).Raised(Chest)
                + GroundMark(Marks.Runes, Tint.Ice.Core, 1.2f),
                Pillar(Tint.Moon) + GroundMark(Marks.Whirl, Tint.Portal.Body, 1.3f, spin: 200)],
            [Beam(Tint.Ice, 0.3f, 0.6f, atTarget: Flash(Tint.Ice)),
                Projectile(Orb(Tint.Acid) + Wake(Sprites.Puff, Tint.Acid), 0.35f, Explosion(Tint.Acid), arc: 2, height: 0)],
        ];

        foreach (var row in rows)
        {
            // Indexes 0, 1 and 2 give columns -2, 0 and 2. The spread spawns the effects at once,
            // so the lambda below hands out these same objects instead of spawning more.
            SceneObject[] spawned = [.. row.Index().Select(each => each.Item.SpawnFX(stage[2 * each.Index - 2, 0], stage[3, -1]).Object)];
            var effects = Subject.Effects("the row of effects", () => spawned, isDue: true);
            // A shot's number is the wait since the last one, so the three fall 0.1, 0.24 and 0.48
            // after the spawn.
            stage.Shoot(0.1f, effects);
            stage.Shoot(0.14f, effects);
            stage.Shoot(0.24f, effects);
            stage.Game.Run(2);
        }

        stage.SaveSheet("effects-kit", columns: 3);
    }

    [Fact]
    public void Every_cell_item()
    {
        using var stage = new Rehearsal(distance: 24, width: 1600, height: 900);
        List<SceneObject> items = [];
        // Skip leaves out the enum's first value before the numbering starts. A type without a
        // template still uses up its index, which leaves a gap in the grid.
        foreach (var (index, type) in Enum.GetValues<CellItemType>().Skip(1).Index())
        {
            if (!AssetService.ContainsInBundles<Template<CellItemView>>(ResourceType.CellItemView, type.ToString())) continue;
            var item = AssetService.LoadFromBundles<Template<CellItemView>>(ResourceType.CellItemView, type.ToString())();
            items.Add(item.Object);
            var row = 1 - index / 5;
            // Five to a row, two cells apart: index 8 gives row 0 and an X of (3 - 2) * 2 = 2
            // cells.
            Rehearsal.Put(item.Object, stage[0, 2 * row].Position with { X = (index % 5 - 2) * 2 * Cell });
            if (item is not BoosterView) item.SetOutline(Theme.Ally);
            item.PlayShowAndEnable();
        }

        stage.Game.Run(3.3f).Screenshot("cell-items", Subject.Things(items));
    }

    [Fact]
    public void Every_status_on_a_hero()
    {
        using var stage = new Rehearsal(distance: 25, width: 1600, height: 900);
        // Filtered before they are numbered, so a status without a template leaves no gap.
        var keys = Enum.GetNames<HeroStatusType>()
            .Where(key => AssetService.ContainsInBundles<Template<HeroStatusView>>(ResourceType.HeroStatusView, key));
        List<SceneObject> heroes = [];
        foreach (var (index, key) in keys.Index())
        {
            var hero = Roster.All[0].BuildView();
            heroes.Add(hero.Object);
            // A further row shifts one cell sideways, so its heroes stand between those of the row
            // before: index 2 is at (0, 1), index 7 at (1, -1).
            var place = stage[index % 5 * 2 - 4 + index / 5, index / 5 * -2 + 1].Position;
            Rehearsal.Put(hero.Object, place).LookAt(place + new Vector3(1, 0, -1));
            AssetService.LoadFromBundles<Template<HeroStatusView>>(ResourceType.HeroStatusView, key)
                .Instantiate(hero.HeroStatusPlaceholder);
        }

        stage.Game.Run(2).Screenshot("statuses", Subject.Things(heroes));
    }

    /// <summary>A row for each item with clips of its own: its wind-up, its strike and the follow-through, as its turn or end plays.</summary>
    [Theory]
    [InlineData(CellItemType.AzurCrystalMine, CellItemAnimatorWrapper.SpellKey)]
    [InlineData(CellItemType.AzurCrystalWave, CellItemAnimatorWrapper.SpellKey)]
    [InlineData(CellItemType.AshtonPowder, CellItemAnimatorWrapper.SpawnKey)]
    [InlineData(CellItemType.AshtonPowder, CellItemAnimatorWrapper.DeathKey)]
    public void An_item_winds_up_strikes_and_follows_through(CellItemType type, string clip)
    {
        using var stage = new Rehearsal(distance: 9, tilt: 30, width: 480, height: 320);
        var item = AssetService.LoadFromBundles<Template<CellItemView>>(ResourceType.CellItemView, type.ToString())();
        Rehearsal.Put(item.Object, stage[0, 0].Position);
        item.PlayShowAndEnable();
        stage.Game.Run(1.6f);

        // Taken after the item's entry has run and before the clip starts, so that the effects
        // counted are those of the clip.
        var effects = Rehearsal.EffectsFromNow();
        item.Object.FindInChildren<Animator>()!.Play(clip);
        if (item is CellItemSpellView spell) spell.SpellFxSettings.FXAsset?.SpawnFX(stage[0, 0], stage[0, 0]);

        // The item's effect may stand in front of it, so it is judged as if the effect were not there.
        var effect = effects($"the effect of {clip}", false);
        // The waits add up to 0.12, 0.28, 0.38 and 0.52 after the clip starts, and fill the
        // sheet's four columns.
        foreach (var moment in (float[])[0.12f, 0.16f, 0.1f, 0.14f]) stage.Shoot(moment, Subject.Things([item.Object]).Under(effect) + effect);
        stage.SaveSheet($"item-{type}-{clip}".ToLowerInvariant(), columns: 4);
    }
}
