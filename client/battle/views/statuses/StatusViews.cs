/*
 * Ties status types to the base looks, adding no behaviour. Those on HeroStatusWithDisable let
 * their effect fade after removal, those on HeroStatusIdleToSpellFX go off on their turn.
 */
namespace Vantorel.Runtime.Battle.Views.HeroStatuses.Common;

public sealed class HeroStatusAshtonL1View() : HeroStatusWithDisable(HeroStatusType.AshtonL1);

public sealed class HeroStatusAshtonL2View() : HeroStatusWithDisable(HeroStatusType.AshtonL2);

public sealed class HeroStatusBurningView() : HeroStatusWithDisable(HeroStatusType.Burning);

public sealed class HeroStatusBlueBurningView() : HeroStatusWithDisable(HeroStatusType.BlueBurning);

public sealed class HeroStatusPoisonView() : HeroStatusWithDisable(HeroStatusType.Poison);

public sealed class HeroStatusAzurUltView() : HeroStatusIdleToSpellFX(HeroStatusType.AzurUlt);

public sealed class HeroStatusMorkusN2() : HeroStatusIdleToSpellFX(HeroStatusType.MorkusN2);

/// <summary>
/// Uses the base look as it is: a turn plays only the reactions, and removal destroys the object at
/// once.
/// </summary>
public sealed class HeroStatusInvisibilityView() : HeroStatusView(HeroStatusType.Invisibility);
