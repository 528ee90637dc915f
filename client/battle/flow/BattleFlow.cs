/*
 * Start registers this object with the backend, loads the scene's units and marks the view as
 * loaded. OnAllPlayersAreLoaded then supplies the player's peer id and makes this object the
 * game-over handler, and InitializeBField builds the field and lifts the loading screen. The peer
 * id must be known before the field is built, because the camera takes it. GameOver waits for the
 * running replay before it opens the result popup, and Dispose ends the music, popups and
 * tutorial.
 */
namespace Vantorel.Client;

/// <summary>Takes the battle scene from its loading to the result.</summary>
public sealed class BattleFlow(
    BackendCore backendCore, LoadingService loadingService, LoadingScreen loadingScreen, PopupService popupService,
    FieldNavigation fieldNavigation, BattleHud battleHud, BattleInputLogic battleInputLogic,
    ViewCreateHandlerDispatcher viewCreateHandlerDispatcher, IndicatorsService indicatorsService, BattleVisualState battleVisualState,
    BattleCamera battleCamera, BattleInfoDispatcher battleInfoDispatcher, BattleRehearsal rehearsal)
    : IEntryPoint, IDisposable, IBattleFlow, IGameOverHandler
{
    /// <summary>
    /// The peer id that GameOver receives for a tie.
    /// </summary>
    private const sbyte NoWinner = -1;

    /// <summary>
    /// Stays 0 until OnAllPlayersAreLoaded; the camera and the choice between victory and defeat
    /// depend on it.
    /// </summary>
    public sbyte MyPeerId { get; private set; }

    /// <summary>
    /// Loaded at the first read and kept for the jingles at the end.
    /// </summary>
    private BattleSoundsConfigData SoundsData =>
        field ??= AssetService.LoadFromBundles<BattleSoundsConfig>(ResourceType.Sounds, nameof(BattleSoundsConfig)).Data;

    public async GameTask Start()
    {
        if (backendCore.Battle is not { } battle) return;

        loadingScreen.Show().Forget();
        // Set before OnEnterState and the loading below, so that whatever reaches the battle
        // through C.Battle in the meantime finds this object.
        backendCore.C.Battle = this;
        battle.OnEnterState();
        if (backendCore.Profile.Data.Inventory.TutorialStep == 0)
            TutorialContext.Current = new TutorialContext { Data = new BattleTutorialContext() };

        // After a failure the view is never marked as loaded and no battle music starts.
        if (!await TryLoadViews()) return;
        battle.ViewIsLoaded = true;
        SoundsData.BattleMusic.PlayAsMusic();
        popupService.CloseAllPopups(forced: true).Forget();
    }

    public void OnAllPlayersAreLoaded(sbyte myPeerId, string battleId, GameDataCreator worldDataCreator)
    {
        MyPeerId = myPeerId;
        viewCreateHandlerDispatcher.OnAllPlayersAreLoaded(myPeerId, battleId, worldDataCreator);
        worldDataCreator.GameOverHandler = this;
    }

    public void InitializeBField(BFieldModel bFieldModel)
    {
        // Building again would instantiate a second field object and then fail on the first cell
        // position already in the dictionary.
        if (fieldNavigation.IsInitialized)
        {
            Log.Error("A second snapshot has arrived; the field stays as it was built.");
            return;
        }

        var map = AssetService.LoadFromBundles<MapReferences>(bFieldModel.AddressableKey);
        fieldNavigation.Initialize(new FieldNavigation.InitData(map, bFieldModel, battleVisualState));
        battleCamera.Initialize(map, MyPeerId);
        loadingScreen.Hide().Forget();
    }

    public void GameOver(sbyte peerId) => ShowResult(peerId).Forget();

    public void Dispose()
    {
        popupService.CloseAllPopups(forced: true).Forget();
        loadingService.Disposable.Dispose();
        SoundManager.I.StopCurrentMusic();
        TutorialContext.Current = null;
    }

    /// <summary>An opponent who leaves ends the battle at once, also while this side still replays a round: the result waits for it.</summary>
    private async GameTask ShowResult(sbyte peerId)
    {
        try
        {
            // A replay that failed throws again here; it is logged and the result is still shown.
            // Cancellation is not caught, so a scene that has ended opens no popup.
            await battleInfoDispatcher.Replay;
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Log.Exception(exception);
        }

        SoundManager.I.StopCurrentMusic();
        // The tie is tested first. For a player with peer id 1, -1 gives a tie, 1 a victory and 0
        // a defeat.
        var (result, jingle) =
            peerId == NoWinner ? (BattleResultType.Tie, SoundsData.TieJingle)
            : peerId == MyPeerId ? (BattleResultType.Victory, SoundsData.WinJingle)
            : (BattleResultType.Defeat, SoundsData.LoseJingle);
        jingle.PlayAsSFX();

        // A battle whose opponent never arrives ends before it has a field.
        if (!fieldNavigation.IsInitialized) loadingScreen.Hide().Forget();
        popupService.OpenPopup<ExitBattlePopup>(new ExitBattlePopup.Data(result, Score: 0)).Forget();
    }

    private async GameTask<bool> TryLoadViews()
    {
        try
        {
            // The units load one after another, and the first failure skips the rest.
            await loadingService.BeginLoading(battleHud);
            await loadingService.BeginLoading(battleInputLogic);
            await loadingService.BeginLoading(indicatorsService);
            await loadingService.BeginLoading(rehearsal);
            return true;
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            // The failure is in the log by now. Hanging up brings the popup that offers to start again.
            backendCore.B.CloseConnection(reportAsLost: true, "the battle could not be shown");
            return false;
        }
    }
}
