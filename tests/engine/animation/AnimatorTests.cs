/*
 * Plays clips on a small model and checks the hand's height, the current state and the events
 * heard. Start builds the model with its animator and listener, Step moves time on by thirtieths
 * of a second, and the listener writes down each call in order. The arm test needs no frames, as
 * it samples its clip directly.
 */
namespace Vantorel.Tests.Engine;

public sealed class AnimatorTests : EngineTest
{
    private static readonly Pose Raised = Pose.Rest.Move("Hand", 0, 1, 0);

    private readonly Listener _heard = new();

    private static Clip Idle => new Clip("idle").Hold(1).Loop().Event(0.5f, "breath");

    /// <summary>
    /// The end is added before the start, so hearing them the right way round shows that events go
    /// by time, not by order of adding.
    /// </summary>
    private static Clip Wave => new Clip("wave").Hold(0).Key(1, Raised, Ease.Linear).Event(1, "end").Event(0, "start").Then("idle", 0.2f);

    [Fact]
    public void A_clip_moves_its_bone_from_rest_raises_its_events_in_order_and_returns_to_idle()
    {
        var animator = Start(Idle, Wave).With("wave", _heard);

        animator.Play("wave");
        Step(15);
        // 15 frames are half of the one-second rise, so the hand is at 2 + 0.5.
        Assert.Equal(2.5f, Hand(animator).Position.Y, 0.01f);

        Step(17);
        Assert.Equal(["entered", "start", "end", "exited"], _heard.Lines);
        // 32 frames are 1.07 seconds: the clip has ended and its exit was heard, but the 0.2
        // second blend still runs, and until it ends the state is the old one.
        Assert.Equal(Animator.Hash("wave"), animator.CurrentState);

        Step(8);
        Assert.Equal(Animator.Hash("idle"), animator.CurrentState);
        Assert.Equal(2, Hand(animator).Position.Y);
    }

    [Fact]
    public void A_loop_raises_its_event_once_a_round_however_often_it_is_asked_for()
    {
        var animator = Start(Idle);
        animator.Play("idle", normalizedTime: 0.6f);

        // 90 frames take the one-second loop from 0.6 to 3.6, past its event at 1.5, 2.5 and 3.5.
        // A cross-fade that restarted the state would never get there.
        for (var frame = 0; frame < 90; frame++)
        {
            animator.CrossFade(Animator.Hash("idle"), 0);
            Step();
        }

        Assert.Equal(["breath", "breath", "breath"], _heard.Lines);
    }

    [Fact]
    public void An_event_that_changes_the_state_ends_the_events_of_its_clip()
    {
        // Both events are due at time 0, and the first leaves the state, so the second must not be
        // raised.
        var cutShort = new Clip("cut").Hold(1).Do(0, owner => owner.Get<Animator>().Play("idle")).Event(0, "too late");
        var animator = Start(cutShort, Idle);

        Step();

        Assert.Empty(_heard.Lines);
        Assert.Equal(Animator.Hash("idle"), animator.CurrentState);
    }

    [Fact]
    public void A_last_pose_stays_until_the_model_is_shown_again()
    {
        var animator = Start(Idle, new Clip("death").Key(0.1f, Raised));
        animator.Play("death");
        Step(30);
        Assert.Equal(3, Hand(animator).Position.Y);

        animator.Object.Active = false;
        animator.Object.Active = true;
        Step();

        Assert.Equal(2, Hand(animator).Position.Y);
    }

    /// <summary>
    /// The arm starts at height 2 and reaches 2 in all. The first target is about 1.22 away, so the
    /// elbow must bend, and the second is exactly at full stretch.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, 0.5f)]
    [InlineData(0, 4, 0)]
    public void An_arm_bends_towards_its_hand(float x, float y, float z)
    {
        var clip = new Clip("reach").Key(0, Pose.Rest.Move("Hand", x, y, z));
        var model = new Skeleton().Bone("Arm", "", 0, 2, 0).Bone("Forearm", "Arm", 0, 1, 0).Bone("Hand", "", 0, 0, 0)
            .Dress("Model", Mesh.Quad);

        model.Add(new Animator(clip) { Limbs = [new Limb("Arm", "Forearm", "Hand", -Vector3.UnitZ)] }).Sample(clip, 0);

        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, z), model.Find("Forearm")!.ToWorld(-Vector3.UnitY)), 0.001f);
    }

    private static SceneObject Hand(Animator animator) => animator.Object.Find("Hand")!;

    private Animator Start(params Clip[] clips)
    {
        // The hand rests at height 2, so the raised pose puts it at 3.
        var model = new SceneObject("Model").With(new SceneObject("Hand") { LocalPosition = new Vector3(0, 2, 0) }).With(_heard);
        model.SetParent(null);
        return model.Add(new Animator(clips));
    }

    private sealed class Listener : Component, IClipEventReceiver, IStateBehaviour
    {
        public List<string> Lines { get; } = [];

        public void OnClipEvent(ClipEvent clipEvent) => Lines.Add(clipEvent.Function);

        public void OnStateEntered(Animator animator) => Lines.Add("entered");

        public void OnStateExited(Animator animator) => Lines.Add("exited");
    }
}
