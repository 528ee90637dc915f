/*
 * Shoots the whole roster in a line, then rehearses heroes one by one. Rehearse plays a hero's
 * cues in turn on one stage, with a new caster, victim and field state for each, and destroys them
 * before the next cue. When the sheet is saved it passes the same stage to ShowPictures, which
 * resizes the screen and so has to come last. A hero added to the roster joins the line by itself,
 * but needs a test here to have its cues shot.
 */
namespace Vantorel.Tests.Tour;

public sealed class HeroesTour
{
    [Fact]
    public void The_heroes_in_a_line()
    {
        using var stage = new Rehearsal(distance: 22, tilt: 16, width: 1920, height: 1080);
        var heroes = Roster.All.Index().Select(each =>
        {
            // Centres the line on zero: five heroes would stand at -4.6, -2.3, 0, 2.3 and 4.6. The
            // ToList below builds them before the game runs, and once.
            var place = Vector3.UnitX * (each.Index - (Roster.All.Count - 1) / 2f) * 2.3f;
            var hero = Rehearsal.Put(each.Item.BuildView().Object, place);
            hero.LookAt(place + new Vector3(0.3f, 0, -1));
            return hero;
        }).ToList();

        stage.Game.Run(0.5f).Screenshot("heroes", Subject.Things(heroes));
    }

    [Fact] public void Petal() => Rehearse("Petal");
    [Fact] public void Blink() => Rehearse("Blink");
    [Fact] public void Morkus() => Rehearse("Morkus");
    [Fact] public void Ashton() => Rehearse("Ashton");
    [Fact] public void Regulus() => Rehearse("Regulus");
    [Fact] public void Azur() => Rehearse("Azur");
    [Fact] public void Capitan() => Rehearse("Capitan");
    [Fact] public void Lyphia() => Rehearse("Lyphia");

    /// <summary>
    /// Saves a row for each cue (winding up, just before its impact, the impact, the aftermath), and the hero's pictures.
    /// </summary>
    private static void Rehearse(string id)
    {
        // Throws unless exactly one hero of the roster has this id.
        var hero = Roster.All.Single(each => each.Id == id);
        using var stage = new Rehearsal(distance: 15, tilt: 45, width: 512, height: 288);
        foreach (var cue in hero.Cues)
        {
            // The victim is the roster's first hero whoever casts, so that hero's own rehearsal
            // shows it on both sides.
            var (caster, victim) = (Stand(hero, stage[-1, 0], 1, Theme.Ally), Stand(Roster.All[0], stage[2, 0], -1, Theme.Enemy));
            var fixture = Rehearsal.Put(new SceneObject().With(Fixture(stage, victim)), default);
            stage.Game.Run(0.1f);

            var effects = Rehearsal.EffectsFromNow();
            caster.AnimatorWrapper.CrossFade(Animator.Hash(cue.Clip.Name), 0);
            caster.AnimatorWrapper.FxController.Preview(cue.Clip.Name).Forget();
            var start = Time.Now;
            // An impact at 0.6 is shot at 0.3, 0.54, 0.74 and 1.02. The moments must rise, which
            // takes an impact of at least 0.12: below that, the second would come before the
            // first. The effect is due in the third shot alone.
            foreach (var (index, moment) in new[] { cue.Impact * 0.5f, cue.Impact - 0.06f, cue.Impact + 0.14f, cue.Impact + 0.42f }.Index())
            {
                // The cue's effect may hide the heroes, as a cloud of smoke or a blast does, and they may hide it, as a hero in front of
                // a portal does, so each is judged without the other.
                var (effect, heroes) = (effects($"the effect of {cue.Clip.Name}", index == 2), Subject.Things([caster.Object, victim.Object]));
                // Shoot takes a wait, not a moment. Measuring it from the clock keeps a late frame
                // from delaying the shots after it.
                stage.Shoot((float)(start + moment - Time.Now), heroes.Under(effect) + effect.Under(heroes));
            }

            stage.Game.Run(5);
            foreach (var thing in new[] { caster.Object, victim.Object, fixture }) thing.DestroyNow();
        }

        stage.SaveSheet($"hero-{id}-abilities", columns: 4);
        ShowPictures(stage, id);
    }

    /// <summary>
    /// The victim is the sole enemy, and the ability lands on its cell, (2, 0); the other cells
    /// listed lie around that one.
    /// </summary>
    private static DebugFieldState Fixture(Rehearsal stage, HeroView victim) => new()
    {
        AbilityApplyPosition = [stage[2, 0]],
        AllEnemiesInSelector = [victim.Object],
        AllCellsInSelector = [stage[2, 0], stage[1, 0], stage[3, 0], stage[2, 1], stage[1, 1], stage[2, -1], stage[3, -1]],
        AffectedHeroes = [victim],
        ChangeHpSource = AbilityEventSource.Hero,
    };

    private static HeroView Stand(HeroContent hero, SceneObject cell, float facing, Color side)
    {
        // Facing is 1 or -1 along X; zero would have the hero look at its own place.
        var view = hero.BuildView();
        Rehearsal.Put(view.Object, cell.Position).LookAt(cell.Position + Vector3.UnitX * facing);
        view.SetOutline(side);
        return view;
    }

    private static void ShowPictures(Rehearsal stage, string id)
    {
        var data = AssetService.LoadFromBundles<ReferenceHeroAssets>(ResourceType.HeroesUI, id).Data;
        Picture[] icons = [data.IconPassive, data.IconL1, data.IconL2, data.IconN1, data.IconN2, data.IconUlt];
        Picture[] portraits = [data.HeroCard, data.HeroCardBw, data.AllyHeroSequence, data.EnemyHeroSequence, data.HeroCollection];
        Screen.Size = new Vector2(1280, 720);
        // Six icons of 260 with gaps of 36 take 1740 units and five portraits of 330 take 1794.
        Kit.UiCanvas("Pictures", 0, Kit.Box(Theme.Flat(Theme.Indigo)), Kit.Column(60, Row(icons, 260), Row(portraits, 330)))
            .Object.SetParent(null);
        stage.Game.Run(0).Screenshot($"hero-{id}-pictures", Subject.Control("Pictures"));

        static UiRect Row(Picture[] pictures, float size) => Kit.Row(36, [.. pictures.Select(picture => Kit.Icon(picture, size))]);
    }
}
