namespace Vantorel.Runtime.Battle.Views;

/// <summary>Something that lies on a cell: it dissolves in, plays its turns, and dissolves out or falls with the cell.</summary>
public abstract class CellItemView : Component, IGameDataView
{
    private const float FallSeconds = 2;

    private Tween? _dissolve;

    /// <summary>The renderers whose first material dissolves and whose second is the outline.</summary>
    public IReadOnlyList<Renderer> Renderers { get; set; } = [];

    public NeededSoundEventReference SpawnSound { get; set; }

    public NeededSoundEventReference DestroySound { get; set; }

    public FXDisabler? FxDisabler { get; set; }

    /// <summary>Seconds that the item takes to come, and to go.</summary>
    public float ExpireDuration { get; init; } = 1.5f;

    public float ExpireDelay { get; init; }

    public float DestroySoundDelay { get; init; }

    public bool IsDissolveSpawn { get; init; } = true;

    public bool IsDissolveExpire { get; init; } = true;

    public CellItem Model { get; private set; } = null!;

    public FieldNavigation FieldNavigation { get; private set; } = null!;

    public Selectors Selectors { get; private set; } = null!;

    public BattleVisualState BattleVisualState { get; private set; } = null!;

    /// <summary>How long each kind of reaction waits on the item's turns; null for the usual delays.</summary>
    public virtual IReadOnlyList<BaseEventFXSettings>? CellItemEventFxSettings => null;

    /// <summary>Null for an item without clips.</summary>
    public virtual CellItemAnimatorWrapper? AnimatorWrapper => Object.FindInChildren<CellItemAnimatorWrapper>();

    protected SceneObject HexUnderCellItem => FieldNavigation.ObjectOf(Model.Position);

    public void Initialize(CellItem model, Selectors selectors, FieldNavigation fieldNavigation, BattleVisualState battleVisualState)
    {
        (Model, Selectors, FieldNavigation, BattleVisualState) = (model, selectors, fieldNavigation, battleVisualState);
        AnimatorWrapper?.InitializeFXData(this);
    }

    public void SetOutline(Color color) => Write(ViewMaterials.Outline, color, static (m, value) => m.Color = value);

    public void SetOutlineActive(bool isActive) =>
        Write(ViewMaterials.Outline, isActive ? 1f : 0, static (m, value) => m.SetFloat(MaterialProperty.OutlineActive, value));

    /// <summary>0 is whole, 1 is gone.</summary>
    public void SetDissolvePower(float power) =>
        Write(ViewMaterials.Dissolve, power, static (m, value) => m.Dissolve = value);

    public float GetDissolvePower() =>
        Renderers.Count == 0 ? 0 : ViewMaterials.Dissolve(Renderers[0], Object)?.Dissolve ?? 0;

    public void PlayDissolve(float duration, bool isSpawn)
    {
        _dissolve?.Kill();
        SetOutlineActive(isSpawn);
        SetDissolvePower(isSpawn ? 1 : 0);
        _dissolve = TweenUtility.DoFloat(GetDissolvePower, SetDissolvePower, () => isSpawn ? 0 : 1, duration).SetLink(Object);
    }

    public void PlaySpawnSound() => SpawnSound.PlayIfNeed();

    /// <summary>Plays a clip of the item's model, for an item that has clips but no wrapper of its own to play them.</summary>
    protected void PlayClip(string key) => Object.FindInChildren<Animator>()?.Play(key);

    public void PlayDestroySound() => DestroySound.PlayIfNeed();

    public virtual void PlayShowAndEnable()
    {
        Object.Active = true;
        if (IsDissolveSpawn) PlayDissolve(ExpireDuration, isSpawn: true);
        PlaySpawnSound();
    }

    /// <summary>
    /// <paramref name="reaction"/> shows what the turn did to the heroes; an item with an effect controller leaves that to it.
    /// </summary>
    public virtual GameTask PlayTurnEvent(ViewEvent viewEvent, Func<GameTask>? reaction) => reaction?.Invoke() ?? GameTask.Completed;

    public virtual GameTask PlayMoveToPosition(Vector3 position) => GameTask.Completed;

    /// <summary>Ends as the item begins to go.</summary>
    public virtual async GameTask PlayExpireAnimation()
    {
        if (ExpireDelay != 0) await Wait.Seconds(ExpireDelay);
        if (IsDissolveExpire) PlayDissolve(ExpireDuration, isSpawn: false);
        FxDisabler?.StopEmission();
        _ = TweenUtility.DelayedCall(DestroySoundDelay, PlayDestroySound).SetLink(Object);
        Object.Destroy(ExpireDuration);
    }

    /// <summary>By now the item hangs on the falling cell.</summary>
    public virtual GameTask PlayFallingAnimation()
    {
        Object.Destroy(FallSeconds);
        return GameTask.Completed;
    }

    /// <summary>Stops at the first renderer that lacks the material.</summary>
    private void Write<T>(Func<Renderer, SceneObject, Material?> pick, T value, Action<Material, T> write)
    {
        for (var i = 0; i < Renderers.Count && pick(Renderers[i], Object) is { } material; i++) write(material, value);
    }
}

/// <summary>An item that cannot do without its animator.</summary>
public abstract class CellItemView<TWrapper> : CellItemView where TWrapper : CellItemAnimatorWrapper
{
    public sealed override TWrapper AnimatorWrapper =>
        field ??= base.AnimatorWrapper as TWrapper ?? throw new InvalidOperationException($"\"{Object}\" has no {typeof(TWrapper).Name}.");
}

/// <summary>An item with no behaviour of its own: fire or fumes on the ground.</summary>
public sealed class CellStatusView : CellItemView;
