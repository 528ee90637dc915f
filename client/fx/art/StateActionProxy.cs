namespace Vantorel.Runtime.FX;

/// <summary>Sets off the model's <see cref="StateActionComp"/> as the animator enters and leaves a state. Delays are in seconds.</summary>
public sealed record StateActionProxy(string EventOnEnter = "", float OnEnterDelay = 0, string EventOnExit = "", float OnExitDelay = 0)
    : IStateBehaviour
{
    public void OnStateEntered(Animator animator) => Do(animator, EventOnEnter, OnEnterDelay);

    public void OnStateExited(Animator animator) => Do(animator, EventOnExit, OnExitDelay);

    private static void Do(Animator animator, string action, float delay)
    {
        if (action != "") animator.Object.Find<StateActionComp>()?.Do(action, delay);
    }
}
