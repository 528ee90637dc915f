namespace Vantorel.Server;

/// <summary>Ties together the replicated state of one battle and the rules that change it.</summary>
internal sealed class BattleContext
{
    /// <summary>The owner of what belongs to neither player.</summary>
    public const sbyte NoPeer = -1;

    /// <summary>Lays out what the snapshot holds: the battle, then its players, then the field. The heroes come later.</summary>
    public BattleContext(GameDataCreator world, BattleCreateInfo createInfo, IConfigsContainer configs, TimeProvider clock, Random random)
    {
        (WorldDataCreator, BattleCreateInfo, Configs, Random) = (world, createInfo, configs, random);
        BattleInfo = world.ObtainBattleInfo(NoPeer);
        foreach (var seat in createInfo.PlayersInfo)
        {
            var player = BattlePlayers[seat.PeerId] = world.ObtainBattlePlayer(seat.PeerId);
            player.Nickname = seat.Nickname;
            player.IsBot = seat.IsBot;
            InputHandlers[seat.PeerId] = new PlayerInputHandler(this, seat.PeerId, seat.IsBot);
        }

        var map = IsInTutorial ? BattleMap.Tutorial : BattleMap.All[random.Next(BattleMap.All.Count)];
        Field = new Field(this, map.Build(world));
        Replay = new Replay(this);
        AbilityHelper = new AbilityHelper(this);
        BotsManagingSystem = new BotsManagingSystem(this);
        HeroesHelper = new HeroesHelper(this);
        CellsItemsHelper = new CellsItemsHelper(this);
        HeroStatusesHelper = new HeroStatusesHelper(this);
        HeroMoveHelper = new HeroMoveHelper(this);
        HeroHpRelatedStatusesResolver = new HeroHpRelatedStatusesResolver(this);
        BattleLogic = new BattleLogic(this, clock);
    }

    public GameDataCreator WorldDataCreator { get; }
    public Dictionary<sbyte, BattlePlayer> BattlePlayers { get; } = [];
    public Dictionary<sbyte, PlayerInputHandler> InputHandlers { get; } = [];
    public BattleCreateInfo BattleCreateInfo { get; }
    public IConfigsContainer Configs { get; }
    public Random Random { get; }
    public bool IsInTutorial => BattleCreateInfo.IsTutorial;

    public Queue<Action> ScheduledCellActsAfterAbilityUse { get; } = [];
    public Queue<Action> ScheduledCellActsAfterStatusProcess { get; } = [];
    public Queue<Action> ScheduledCellActsAfterCellItemProcess { get; } = [];

    public BattleLogic BattleLogic { get; }
    public BattleInfo BattleInfo { get; }
    public Field Field { get; }
    public Replay Replay { get; }
    public AbilityHelper AbilityHelper { get; }
    public BotsManagingSystem BotsManagingSystem { get; }
    public HeroesHelper HeroesHelper { get; }
    public CellsItemsHelper CellsItemsHelper { get; }
    public HeroStatusesHelper HeroStatusesHelper { get; }
    public HeroMoveHelper HeroMoveHelper { get; }
    public HeroHpRelatedStatusesResolver HeroHpRelatedStatusesResolver { get; }

    public int Round => BattleInfo.Round;

    /// <summary>The first round of a duration that begins now: this one, or the next once the moves are over.</summary>
    public int FirstCountedRound => BattleInfo.CurrentBattlePhaseStage > BattlePhaseStage.Moves ? Round + 1 : Round;

    /// <summary>In the guided battle's first round the enemies wait and nobody dies, as the guide promises.</summary>
    public bool IsGuidedRound => IsInTutorial && Round == 1;

    /// <summary>A side has no hero left, so the rest of the round is not played.</summary>
    public bool IsDecided => !BattleLogic.IsAnyHeroAlive(1) || !BattleLogic.IsAnyHeroAlive(2);

    public static void Run(Queue<Action> scheduled)
    {
        while (scheduled.TryDequeue(out var act)) act();
    }
}
