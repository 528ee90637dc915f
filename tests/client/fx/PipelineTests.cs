/*
 * Checks how a hero's FX controller turns the records of its sheet into spawned effects: when they
 * start, for which emitters and receivers, and how long they live. Caster builds the scene with a
 * one-clip model, Effect makes a record, and the Witness it spawns notes each play in _spawned.
 * SecondsOf runs the game until PlayFx has finished and passes on its failure. Event delays and
 * the matching of handlers to ids are checked on their own.
 */
using static Vantorel.Runtime.FX.Generated.PetalAnimationEventHandler;

namespace Vantorel.Tests.Client;

public sealed class PipelineTests : BareScene
{
    private readonly List<(string Emitter, SceneObject Effect)> _spawned = [];

    /// <summary>
    /// An event at 0.1 comes before the reserve of 0.3 and starts the effects; one at 0.5 comes too
    /// late, so the reserve does.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.1)]
    [InlineData(0.5f, 0.3)]
    public void Effects_start_on_the_clip_event_or_after_the_reserve_delay(float eventTime, double expected)
    {
        var controller = Caster(eventTime);
        controller.Sheet.AddEffect("L1", Effect(FXTarget.Self, FXTarget.Self));
        // Belongs to another state, so playing L1 must not spawn it.
        controller.Sheet.AddEffect("L2", Effect(FXTarget.Self, FXTarget.Self));

        // Both calls wait for the same clip event, and neither may take it away from the other.
        var both = GameTask.WhenAll(controller.PlayFx(PetalAnimState.L1, null), controller.PlayFx(PetalAnimState.L1, null));

        Assert.Equal(expected, SecondsOf(both), 2 * Frame);
        // Runs past the late event at 0.5, which must not spawn the effects a second time.
        Play.Run(1);
        Assert.Equal(2, _spawned.Count);
    }

    [Fact]
    public void An_effect_is_spawned_for_each_emitter_and_receiver_and_lives_as_long_as_its_record_says()
    {
        var controller = Caster();
        controller.Sheet.AddEffect("L1", Effect(FXTarget.AllHeroesInSelector, FXTarget.AllCellsInSelector));
        // Infinity must win over the LifetimeTime of 1 that Effect sets, and PlayFx must wait out
        // the delay of 0.5.
        var lasting = Effect(FXTarget.Self, FXTarget.AbilityApplyPosition);
        (lasting.Lifetime, lasting.Delay) = (FXLifetime.Infinity, 0.5f);
        controller.Sheet.AddEffect("L1", lasting);

        Assert.Equal(0.5, SecondsOf(controller.PlayFx(PetalAnimState.L1, null)), 3 * Frame);
        Play.Run(1);

        // Two emitters times three receivers make six, in the order of the emitters; the delayed
        // record adds the seventh.
        Assert.Equal(["A", "A", "A", "B", "B", "B", "Petal"], _spawned.Select(each => each.Emitter));
        // The extra second outlasts the six timed effects, so only the one without an end is left.
        Assert.Equal("Petal", Assert.Single(_spawned, each => each.Effect.Exists()).Emitter);
    }

    [Fact]
    public void A_state_that_the_model_lacks_warns_at_once_and_a_misspelt_record_fails_the_run()
    {
        var controller = Caster();
        Assert.True(controller.PlayFx((PetalAnimState)14, null).IsCompleted);
        Assert.Contains(Logged.Warnings, text => text.Contains("PetalAnimState with value 14 which doesn't exist"));

        // Names of states are matched by case, so "l1" is not L1. The failure is both logged and
        // thrown out of the task.
        controller.Sheet.AddEffect("l1", Effect(FXTarget.Self, FXTarget.Self));
        Logged.Expect("\"l1\" is no member");
        Assert.Throws<FormatException>(() => SecondsOf(controller.PlayFx(PetalAnimState.L1, null)));
    }

    [Fact]
    public void Events_of_one_kind_take_their_records_in_turn_and_the_last_record_serves_the_rest()
    {
        // For Damaged in state hit only the delays 0.2 and 0.5 count. The 9s are traps: one record
        // has the wrong case in its name, the other belongs to L1.
        PetalEventFXSettings[] records =
        [
            new() { AnimState = "hit", EventType = AbilityEventType.Damaged, Delay = 0.2f },
            new() { AnimState = "Hit", EventType = AbilityEventType.Damaged, Delay = 9 },
            new() { AnimState = "L1", EventType = AbilityEventType.Healed, Delay = 9 },
            new() { AnimState = "hit", EventType = AbilityEventType.Damaged, Delay = 0.5f },
        ];
        // Remembers which events have been served. It must be shared by the calls, or each would
        // start again at the first record.
        List<(PetalAnimState, AbilityEventType)> used = [];
        Logged.Expect("\"Hit\" is no member");

        float? DelayOf(AbilityEventType type, AbilityEventSource source = AbilityEventSource.Hero) => FXControlHelper.TryGetEventDelay(
            PetalAnimState.hit, new AbilityEvent(null, false) { Type = type, EventSource = source }, records, used, out var delay)
                ? delay : null;

        Assert.Equal(0.2f, DelayOf(AbilityEventType.Damaged));
        // No Healed record exists for this state, so the delay is the default of 0.3.
        Assert.Equal(0.3f, DelayOf(AbilityEventType.Healed));
        Assert.Equal(0.5f, DelayOf(AbilityEventType.Damaged));
        Assert.Equal(0.5f, DelayOf(AbilityEventType.Damaged));
        // Null stands for a refusal, which differs from the default: an event without a source and
        // a BreakCell get no delay at all.
        Assert.Null(DelayOf(AbilityEventType.Healed, AbilityEventSource.None));
        Assert.Null(DelayOf(AbilityEventType.BreakCell));
    }

    [Fact]
    public void A_controller_takes_only_the_handler_that_its_id_stands_for()
    {
        var controller = Caster();
        var wrong = Assert.Throws<InvalidOperationException>(
            () => controller.AddAnimationEventHandler<AzurAnimationEventHandler>(FXHandlerID.Petal));
        Assert.Equal("Type T must be PetalAnimationEventHandler", wrong.Message);
        // The refused handler must not have been attached before the exception.
        Assert.Null(controller.Object.Find<AzurAnimationEventHandler>());
    }

    private static PetalFxController Caster(float eventTime = 0)
    {
        // Supplies the targets that the records ask for: one aim, two enemies and three cells, so
        // that the counts of emitters and receivers differ.
        Put("Fixture").Add(new DebugFieldState
        {
            AbilityApplyPosition = [Put("Aim")],
            AllEnemiesInSelector = [Put("A"), Put("B")],
            AllCellsInSelector = [Put("1"), Put("2"), Put("3")],
        });
        // At the default time of 0 the event comes as the clip starts, so only a record's own
        // delay adds to the wait.
        var clip = new Clip("L1").Hold(1).Event(eventTime, "OnL1_CalledFromAnimation");
        return Put("Petal").With(new Animator(clip)).Add(new PetalFxController());
    }

    private SimpleFxSettings Effect(FXTarget emitter, FXTarget receiver) => new()
    {
        Emitter = emitter, Receiver = receiver, LifetimeTime = 1,
        FXAsset = new FXAsset(() => new SceneObject().Add(new Witness(_spawned))),
    };

    private sealed class Witness(List<(string, SceneObject)> spawned) : BaseFXEffect
    {
        /// <summary>
        /// Keeps its own object too, so that a test can ask later whether the effect still exists.
        /// </summary>
        public override void PlayEffect(SceneObject emitter, SceneObject target) => spawned.Add((emitter.Name, Object));
    }
}
