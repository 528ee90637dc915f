namespace Vantorel.Essences;

/// <summary>The server's rules behind an <see cref="Ability"/>.</summary>
public abstract class SAbility
{
    /// <summary>Performs the ability at once.</summary>
    public abstract void Use(Vector3Int targetPosition);
}

/// <summary>The server's rules behind a <see cref="HeroStatus"/>.</summary>
public abstract class SHeroStatus;

/// <summary>The server's rules behind a <see cref="CellItem"/>.</summary>
public abstract class SCellItem;
