namespace Vantorel.Runtime.Battle.Views.Heroes;

/// <summary>A hero on the field: it walks, turns, sinks and hides, and shows its side by its outline.</summary>
public abstract class HeroView : Component, IGameDataView
{
    private const float SunkHeight = -15;
    private const float SinkSeconds = 1.5f;

    private IConfigsContainer _configs = null!;
    private Tween? _moveTween;

    /// <summary>The renderers whose second material is the outline.</summary>
    public IReadOnlyList<Renderer> Renderers { get; set; } = [];

    public HeroSpectrumView? HeroSpectrumView { get; set; }

    /// <summary>Seconds that a hidden hero takes to drop back onto its cell.</summary>
    public float FallingFromUpDuration { get; init; } = 0.25f;

    /// <summary>Where status views are attached: the animated model, unless set.</summary>
    public SceneObject HeroStatusPlaceholder { get => field ?? AnimatorWrapper.Object; set; }

    public FieldNavigation FieldNavigation { get; private set; } = null!;

    public Selectors Selectors { get; private set; } = null!;

    public BattleVisualState BattleVisualState { get; private set; } = null!;

    public Hero Model { get; private set; } = null!;

    /// <summary>The hero's cell at this point of the replay. The model already holds the end of the round.</summary>
    public Vector3Int Cell { get; set; }

    /// <summary>The share of its health that the hero has at this point of the replay, from 0 to 1: what its panel shows.</summary>
    public float ShownHealth { get; set; } = 1;

    /// <summary>Whether the player is giving this hero orders.</summary>
    public bool IsSelected { get; set; }

    /// <summary>Whether the replay is playing one of this hero's abilities.</summary>
    public bool IsCasting { get; set; }

    public abstract string ViewId { get; }

    public abstract HeroAnimatorWrapper AnimatorWrapper { get; }

    public void Initialize(
        Hero model, Selectors selectors, FieldNavigation fieldNavigation, BattleVisualState battleVisualState, IConfigsContainer configs)
    {
        (Model, Selectors, FieldNavigation, BattleVisualState, _configs) = (model, selectors, fieldNavigation, battleVisualState, configs);
        Cell = model.Position;
        if (!model.IsMy) TutorialContext.Battle?.EnemiesHeroesOnMap.Add(Object);
        AnimatorWrapper.InitializeFXData(this);
        AnimatorWrapper.InitializeHeroData(this);
    }

    public void LookAtHorizontal(Vector3 point) => Object.LookAt(point with { Y = Object.Position.Y });

    public void SetOutline(Color color)
    {
        foreach (var renderer in Renderers) ViewMaterials.Outline(renderer, Object)?.Color = color;
    }

    public virtual GameTask PlayAbility(ActionData actionData, Vector3 targetPosition)
    {
        LookAtHorizontal(targetPosition);
        return GameTask.Completed;
    }

    /// <summary>Plays an ability of this hero that another one set off.</summary>
    public GameTask PlayHeroAbilityFromAbilityEvent(AbilityEvent abilityEvent) =>
        DetachedAction.Play(Model, abilityEvent.Ability, Cell, action => PlayAbility(action, Vector3.Zero));

    public virtual async GameTask PlayDeath()
    {
        AnimatorWrapper.PlayDeath(out var duration);
        await Wait.Seconds(duration);
        Object.Active = false;
    }

    /// <summary>Ends half-way down: the replay goes on while the hero sinks out of sight.</summary>
    public GameTask PlayFall()
    {
        AnimatorWrapper.PlayFall(out _);
        Object.TweenHeight(SunkHeight, SinkSeconds).SetEase(Ease.InOutSine).OnComplete(() => Object.Active = false);
        return Wait.Seconds(SinkSeconds / 2);
    }

    public async GameTask WalkToPoint(Vector3 to, bool isStopMoveAnimation)
    {
        Object.LookAt(to);
        AnimatorWrapper.PlayWalk();
        var from = Object.Position;
        for (var t = 0f; t <= 1; t += _configs.ConfigConstants.Battle.HeroMoveSpeed * Time.Delta)
        {
            Object.Position = Vector3.Lerp(from, to, t);
            await Wait.NextFrame();
        }

        Object.Position = to;
        if (isStopMoveAnimation) AnimatorWrapper.PlayIdle(0);
    }

    /// <summary>Shows how an ability of this hero moved <paramref name="targetView"/>.</summary>
    public virtual GameTask PlayLinkedHeroMoving(HeroView targetView, Vector3 targetPosition, AbilityType abilityType)
    {
        targetView.Object.Position = targetPosition;
        Log.Info($"{targetView.Object.Name} position changed to {targetPosition}");
        return GameTask.Completed;
    }

    /// <summary>Shows how an ability of this hero took <paramref name="targetView"/> off the field.</summary>
    public virtual GameTask DragAndHideHero(HeroView targetView) => GameTask.Completed;

    public GameTask FallAndShowHero()
    {
        Object.Active = true;
        AnimatorWrapper.PlayIdle(0.15f);
        return MoveLerp(FieldNavigation.WorldPositionOf(Cell), FallingFromUpDuration, Ease.InQuad);
    }

    /// <summary>A move that is still running jumps to its end first.</summary>
    public GameTask MoveLerp(Vector3 target, float duration, Ease easing)
    {
        _moveTween?.Kill(complete: true);
        _moveTween = TweenUtility.DoVector3(() => Object.Position, position => Object.Position = position, () => target, duration)
            .SetEase(easing).SetLink(Object);
        return Wait.For(_moveTween);
    }

    /// <summary>Slides to a point in whatever pose it was given, and regains its footing.</summary>
    internal async GameTask SlideAndRecover(Vector3 target, float duration, Ease easing)
    {
        const float recovery = 0.2f;
        await MoveLerp(target, duration, easing);
        AnimatorWrapper.PlayIdle(recovery);
        await Wait.Seconds(recovery);
    }

    protected override void OnCreated()
    {
        if (HeroSpectrumView == null) Log.Warning($"{Object.Name} has no spectrum view.");
        else HeroSpectrumView.Object.SetParent(null, keepWorldPose: true);
    }

    protected override void OnDestroyed() => HeroSpectrumView?.Object.Destroy();
}

/// <summary>A hero's view, given by the ability that each animation answers to. Any other ability plays nothing.</summary>
public abstract class HeroView<TWrapper>(
    string viewId, AbilityType l1, AbilityType l2, AbilityType n1, AbilityType n2, AbilityType ult, AbilityType? passive)
    : HeroView where TWrapper : HeroAnimatorWrapper
{
    public sealed override string ViewId => viewId;

    public sealed override TWrapper AnimatorWrapper =>
        field ??= Object.FindInChildren<TWrapper>() ?? throw new InvalidOperationException($"\"{Object}\" has no {typeof(TWrapper).Name}.");

    public sealed override async GameTask PlayAbility(ActionData actionData, Vector3 targetPosition)
    {
        await base.PlayAbility(actionData, targetPosition);
        if (actionData.Ability?.Type is not { } type) return;

        if (type == l1) await AnimatorWrapper.PlayL1(actionData);
        else if (type == l2) await AnimatorWrapper.PlayL2(actionData);
        else if (type == n1) await AnimatorWrapper.PlayN1(actionData);
        else if (type == n2) await PlayN2(actionData);
        else if (type == ult) await AnimatorWrapper.PlayUlt(actionData);
        else if (type == passive) await AnimatorWrapper.PlayPassive(actionData);
    }

    protected virtual GameTask PlayN2(ActionData actionData) => AnimatorWrapper.PlayN2(actionData);
}
