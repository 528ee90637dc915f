namespace Vantorel.Runtime.Battle.Views;

/// <summary>Azur's mine, which vanishes inside its own burst.</summary>
public sealed class AzurCrystalMineView : CellItemSpellView
{
    public float SpellMeshDisableDelay { get; init; } = 0.3f;

    public override GameTask PlayTurnEvent(ViewEvent viewEvent, Func<GameTask>? reaction)
    {
        FxDisabler?.StopEmission();
        return GameTask.WhenAll(Vanish(), base.PlayTurnEvent(viewEvent, reaction));
    }

    private async GameTask Vanish()
    {
        await Wait.Seconds(SpellMeshDisableDelay);
        Object.Active = false;
    }
}

/// <summary>Azur's crystal that sends out waves.</summary>
public sealed class AzurCrystalWaveView : CellItemSpellView;
