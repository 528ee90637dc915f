namespace Vantorel.Essences;

/// <summary>A hero's planned move. It never travels, and is this round's only while <see cref="Hero.MoveDataIsSet"/>.</summary>
public sealed class LocalTurnMoveData
{
    public Vector3Int TargetPos { get; set; }

    public void Set(Vector3Int targetPos) => TargetPos = targetPos;
}

/// <summary>A hero's planned ability. It never travels, and is this round's only while <see cref="Hero.AbilityDataIsSet"/>.</summary>
public sealed class LocalTurnAbilityData
{
    /// <summary>Not a counted reference.</summary>
    public Ability? TargetAbility { get; set; }

    public Vector3Int TargetPosition { get; set; }

    public void Set(Ability? targetAbility, Vector3Int targetPos)
    {
        TargetAbility = targetAbility;
        TargetPosition = targetPos;
    }
}
