namespace Vantorel.Client;

/// <summary>The view of one cell of the field.</summary>
public abstract class BaseFieldView : Component, IPlayableView
{
    /// <summary>What hangs under this falls with the cell; null for a cell that cannot fall.</summary>
    public abstract SceneObject? FallingRoot { get; }

    /// <summary>The highlight of the cells that an ability is aimed at.</summary>
    public static BCellSelectVisualType GetVisualByAbilityModel(Ability ability) => ability.Target switch
    {
        AbilityTarget.All or AbilityTarget.Enemy => BCellSelectVisualType.Attack,
        AbilityTarget.Ally => BCellSelectVisualType.Heal,
        AbilityTarget.None => BCellSelectVisualType.Default,
        _ => throw new ArgumentOutOfRangeException(nameof(ability), ability.Target, null),
    };

    public Type GetInnerType() => GetType();

    public abstract GameTask PlayViewEvent(ViewEvent viewEvent);

    public abstract void Select(BCellSelectVisualType visualType);
}
