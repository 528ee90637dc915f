namespace Vantorel.Client;

public enum BattleResultType { Victory, Tie, Defeat }

/// <summary>The result of a battle. It takes the HUD's place, so leaving is the only way on: its template has no dimmer to click.</summary>
public sealed class ExitBattlePopup : BasePopupWithController<ExitBattlePopup.Data, ExitBattlePopupController>
{
    private const float FadeSeconds = 0.25f;

    public IReadOnlyList<Label> ScoreTexts { get; init; } = [];
    public required SceneObject VictoryPanel { get; init; }
    public required SceneObject TiePanel { get; init; }
    public required SceneObject DefeatPanel { get; init; }
    public required Button ExitButton { get; init; }

    public override bool IsUnclosable => false;

    public override bool NeedFitInSaveArea => false;

    public override bool IsOnlyOne => true;

    public override async GameTask Show()
    {
        Controller.HideBattleHud();
        if (!VisualAnimation || Group is not { } group) return;
        (Object.Active, group.Interactable, group.Alpha) = (true, false, 0);

        // A screen that opened over the result has hidden it, which leaves it swollen past the screen's edges.
        PopupHolder?.Object.LocalScale = Vector3.One;
        await TweenUtility.DoFloat(() => 0, alpha => group.Alpha = alpha, () => 1, FadeSeconds).SetLink(Object);
        group.Interactable = true;
    }

    public override void Dispose() { }

    protected override void InternalInit()
    {
        foreach (var text in ScoreTexts) text.Text = PopupData?.Score.ToString();
        VictoryPanel.Active = PopupData?.Result == BattleResultType.Victory;
        TiePanel.Active = PopupData?.Result == BattleResultType.Tie;
        DefeatPanel.Active = PopupData?.Result == BattleResultType.Defeat;
        ExitButton.OnClick(Controller.SendExitBattle);
    }

    public sealed record Data(BattleResultType Result, int Score) : IData;
}
