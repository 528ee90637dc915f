/*
 * Checks effects and movements one by one in the bare scene: where they attach, what they follow,
 * when they end and what they leave behind. Tests put named objects into the scene, spawn an
 * effect or add a component, and advance time through Play. Each of its frames also checks the
 * log, so a step without an assertion after it still counts as a test.
 */
namespace Vantorel.Tests.Client;

public sealed class EffectTests : BareScene
{
    [Fact]
    public void A_beam_starts_at_the_first_bone_of_its_name_depth_first_and_follows_its_target()
    {
        var hand = new SceneObject("Hand") { LocalPosition = Vector3.UnitY };
        // Three objects bear the name. The emitter itself is not taken, and the one inside Arm
        // comes before Arm's sibling, because the search goes down before it goes across.
        var emitter = Put("Hand").With(new SceneObject("Arm").With(hand), new SceneObject("Hand"));
        var target = Put("Target", x: 9);

        // The target has no bone called Missing, so the beam falls back on the target itself.
        var beam = (BeamEffect)(Fx.Beam(Tint.Heal, 0.3f) with { SetChild = true }).From("Hand").To("Missing").SpawnFX(emitter, target);
        // Moved after the spawn, so an end fixed at spawning would miss it.
        target.Position = new Vector3(0, 1, 4);
        Play.Run(0);

        Assert.Same(hand, beam.Object.Parent);
        AssertNear(target.Position, beam.Hit.Position);
        // The far end of the beam is one unit along its own z axis, so the object has to be
        // stretched as well as turned.
        AssertNear(target.Position, beam.BeamSetup[0].Objects[0].ToWorld(Vector3.UnitZ));
        // The beam outlives its target here and must get through the frames that follow without an
        // error.
        target.DestroyNow();
        Play.Run(0.1f);
    }

    /// <summary>
    /// Over 4 units, a flight of 1 second is at 2 after half a second; a flight of 0 seconds is
    /// already at the end.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(0, 4)]
    public void A_projectile_flies_for_its_time_while_its_markers_stay_on_the_ends(float seconds, float afterHalfASecond)
    {
        var (start, end) = (new SceneObject(), new SceneObject());
        // The factory hands out the same two markers each time so that the test can watch them,
        // which allows just one spawn.
        var asset = new FXAsset(
            () => new SceneObject().With(start, end).Add(new ProjectileEffect { Emitter = start, Target = end, SourceTime = seconds }));

        var projectile = asset.SpawnFX(Put("From"), Put("To", x: 4)).Object;
        Play.Run(0.5f);

        AssertNear(Vector3.UnitX * afterHalfASecond, projectile.Position, 0.1f);
        // Both markers are children of the projectile, yet must not be carried along by it.
        AssertNear(Vector3.Zero, start.Position);
        AssertNear(Vector3.UnitX * 4, end.Position);
    }

    /// <summary>
    /// The caster stands at 0. A cell at 0 is its own and keeps only the UnderCaster effect; a cell
    /// at 2 keeps only the other.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void An_effect_for_the_victims_spares_the_casters_cell_and_the_casters_own_spares_theirs(float cellX, bool isCasters)
    {
        var (cell, caster, flash) = (Put("Cell", cellX), Put("Caster"), Fx.Flash(Tint.Portal, 1));

        var (cut, portal) = (flash.AwayFromCaster().SpawnFX(cell, caster), flash.UnderCaster().SpawnFX(cell, caster));
        Play.Run(0);

        Assert.Equal((!isCasters, isCasters), (cut.Exists(), portal.Exists()));
    }

    [Fact]
    public void Effects_of_the_kit_remove_themselves()
    {
        var (from, to) = (Put("From"), Put("To", x: 4));
        FXAsset[] assets =
        [
            Fx.Explosion(Tint.Fire).After(0.5f) + Fx.Flames(Tint.Fire).For(1),
            Fx.Projectile(Fx.Orb(Tint.Ice), 0.4f, Fx.Impact(Tint.Ice), arc: 2),
            Fx.Beam(Tint.Sun, 0.3f, 0.5f, atTarget: Fx.Aura(Tint.Sun)),
        ];

        var effects = assets.Select(asset => asset.SpawnFX(from, to)).ToList();
        Play.Run(0.8f);
        Assert.All(effects, effect => Assert.True(effect.Exists()));
        Play.Run(2);
        // Looks at the scene's roots and not just at the spawned effects, so that an impact or
        // aura left behind by one of them is found too.
        Assert.Equal([from, to], GameLoop.Current.Scenes.Roots);
    }

    [Theory]
    [InlineData(1, -0.2f, 1)]
    [InlineData(1, 0, 0)]
    [InlineData(0.001f, -0.2f, 1)]
    public void A_jump_ends_exactly_on_its_target_at_its_own_height(float seconds, float endActionOffset, int expectedEndActions)
    {
        // The move curve rises to 1.5 and ends at 0.9, so neither overshoot nor landing is right
        // by the curve alone: unlimited, x would reach 4.5 and then stop at 2.7.
        var jump = Put("Jumper").Add(new JumpMoving
        {
            MoveCurve = Curve.Linear((0, 0), (0.5f, 1.5f), (1, 0.9f)),
            JumpCurve = Curve.Smooth((0, 0), (0.5f, 2), (1, 0)),
            EndActionDelayOffset = endActionOffset,
        });
        var endActions = 0;

        // The target's height of 5 is to be ignored, as the jumper lands at the height it started
        // from.
        var task = jump.JumpMovingAnimation(seconds, new Vector3(3, 5, 0), () => endActions++);
        // Stops at once if the jumper passes 3, which makes the exact comparison below fail.
        Play.RunUntil(() => task.IsCompleted || jump.Object.Position.X > 3);

        Assert.Equal(new Vector3(3, 0, 0), jump.Object.Position);
        Assert.Equal(expectedEndActions, endActions);
    }

    [Fact]
    public void An_effect_point_follows_its_constraint_but_keeps_a_locked_height_and_skips_a_broken_position()
    {
        Put("Camera").Add(new Camera());
        var leader = Put("Leader");
        var point = Put("Point").With(new EffectPointController { PositionConstrain = leader, HeightLock = true, HeightLockPosition = 1 });

        leader.Position = new Vector3(2, 5, 3);
        Play.Run(0);
        // A position that is not a number must leave the point where the last good one put it: x
        // and z from the leader, y from the lock.
        leader.Position = new Vector3(float.NaN, 0, 0);
        Play.Run(0);

        Assert.Equal(new Vector3(2, 1, 3), point.Position);
        // With no constraint to follow, the controller switches itself off.
        Assert.False(Put("Idle").Add(new EffectPointController { UpdateHeight = true }).Enabled);
    }

    [Fact]
    public void Entering_and_leaving_a_state_sets_off_the_first_action_of_each_name()
    {
        List<string> done = [];
        // The cast ends at 0.2 and its exit action waits 0.5 more, so "off" is due at 0.7: not yet
        // done at 0.6, done at 0.8.
        var animator = new Animator(new Clip("cast").Hold(0.2f).Then("idle"), new Clip("idle").Hold(1).Loop())
            .With("cast", new StateActionProxy(EventOnEnter: "on", EventOnExit: "off", OnExitDelay: 0.5f));
        Put("Model").With(animator,
            new StateActionComp(new("on", () => done.Add("on")), new("on", () => done.Add("again")), new("off", () => done.Add("off"))));

        Play.Run(0.6f);
        Assert.Equal(["on"], done);
        Play.Run(0.2f);
        Assert.Equal(["on", "off"], done);
    }
}
