/*
 * Keeps the top-level state of a battle: the turn clock, round and phase, plus the collections of
 * heroes, items and statuses the battle works with. Wire properties pass through the Entity base
 * with their descriptors from Props, which also route each change to the matching handler
 * callback. The two players are not part of that wire state; they are sorted into Me and Opponent
 * by AddPlayer, which has to be called once for each player before either slot can be relied on.
 */
namespace KerrowinEssencesSystem.GameCore.Generated.Types;

/// <summary>The root of a battle: its clock, its phase and its lists of heroes and items.</summary>
public sealed class BattleInfo(GameDataCreator? dataCreator, bool isEnablingEvents)
    : Entity<BattleInfo, IBattleInfoHandler>(GameEssenceDataType.BattleInfo, dataCreator, isEnablingEvents)
{
    /// <summary>When the decision turn ends, in the server's Unix milliseconds; -1 when no timer runs.</summary>
    public long TurnTimer { get; set => Set(ref field, value, Props.TurnTimer); }

    public int Round { get; set => Set(ref field, value, Props.Round); }
    public BattlePhase CurrentBattlePhase { get; set => Set(ref field, value, Props.CurrentBattlePhase); }
    public BattlePhaseStage CurrentBattlePhaseStage { get; set => Set(ref field, value, Props.CurrentBattlePhaseStage); }

    /// <summary>The turn order, as essence ids of heroes.</summary>
    public MListUshort HeroesSequence { get; set => SetReference(ref field, value, Props.HeroesSequence); } = null!;

    /// <summary>
    /// Like the other lists here, this is null until assigned, since its initializer writes the
    /// backing field without calling SetReference.
    /// </summary>
    public MListCellItem CellItems { get; set => SetReference(ref field, value, Props.CellItems); } = null!;
    public MListHero AliveHeroes { get; set => SetReference(ref field, value, Props.AliveHeroes); } = null!;

    /// <summary>Every hero of the battle, alive or dead.</summary>
    public MListHero AllRefHeroes { get; set => SetReference(ref field, value, Props.AllRefHeroes); } = null!;

    public MListHeroStatus StatusesToRemoveBeforeNextRound
    {
        get;
        set => SetReference(ref field, value, Props.StatusesToRemoveBeforeNextRound);
    } = null!;

    // Local: never sent, and kept across pooling.
    public BattlePlayer? Me { get; set; }
    /// <summary>
    /// A reused object still points at the previous battle's player until AddPlayer overwrites the
    /// slot.
    /// </summary>
    public BattlePlayer? Opponent { get; set; }

    private protected override PropertyTable<BattleInfo, IBattleInfoHandler> Properties => Props.Table;

    /// <summary>
    /// Chooses the slot by comparing the player's owner peer id with the local one. With myPeerId
    /// 1, a player owned by peer 1 becomes Me and one owned by peer 2 becomes Opponent. Any id that
    /// differs goes to Opponent, so a second such player replaces the first. The slot not chosen is
    /// left as it was.
    /// </summary>
    public void AddPlayer(BattlePlayer player, sbyte myPeerId)
    {
        if (player.OwnerPeerId == myPeerId) Me = player;
        else Opponent = player;
    }

    internal override void AnnounceCreation(GameDataCreator creator) => creator.BattleInfoCreateHandler?.OnCreateBattleInfo(this);

    internal override void AnnounceRemoval(GameDataCreator creator) => creator.BattleInfoCreateHandler?.OnRemoveBattleInfo(this);

    // In wire order.
    private static class Props
    {
        /// <summary>
        /// Declared above the descriptors so that it exists when their initializers call it.
        /// </summary>
        public static readonly PropertyTable<BattleInfo, IBattleInfoHandler> Table = new();

        /// <summary>
        /// Needs the 64-bit codec: a count of milliseconds outgrows an int after about 25 days, far
        /// short of the present Unix time.
        /// </summary>
        public static readonly Property<BattleInfo, IBattleInfoHandler, long> TurnTimer =
            Table.Value(Wire.Int64, e => e.TurnTimer, (e, v) => e.TurnTimer = v, (h, v) => h.OnTurnTimerChanged(v));
        public static readonly Property<BattleInfo, IBattleInfoHandler, int> Round =
            Table.Value(Wire.Int32, e => e.Round, (e, v) => e.Round = v, (h, v) => h.OnRoundChanged(v));
        public static readonly Property<BattleInfo, IBattleInfoHandler, BattlePhase> CurrentBattlePhase =
            Table.Enum(e => e.CurrentBattlePhase, (e, v) => e.CurrentBattlePhase = v, (h, v) => h.OnCurrentBattlePhaseChanged(v));
        public static readonly Property<BattleInfo, IBattleInfoHandler, BattlePhaseStage> CurrentBattlePhaseStage =
            Table.Enum(e => e.CurrentBattlePhaseStage, (e, v) => e.CurrentBattlePhaseStage = v,
                (h, v) => h.OnCurrentBattlePhaseStageChanged(v));
        /// <summary>
        /// Carries ids rather than Hero references, so a reader has to look each hero up before
        /// using it.
        /// </summary>
        public static readonly Property<BattleInfo, IBattleInfoHandler, MListUshort> HeroesSequence =
            Table.Collection(e => e.HeroesSequence, (e, v) => e.HeroesSequence = v, (h, v) => h.OnHeroesSequenceChanged(v));
        public static readonly Property<BattleInfo, IBattleInfoHandler, MListCellItem> CellItems =
            Table.Collection(e => e.CellItems, (e, v) => e.CellItems = v, (h, v) => h.OnCellItemsChanged(v));
        public static readonly Property<BattleInfo, IBattleInfoHandler, MListHero> AliveHeroes =
            Table.Collection(e => e.AliveHeroes, (e, v) => e.AliveHeroes = v, (h, v) => h.OnAliveHeroesChanged(v));
        /// <summary>
        /// Has the same collection type as AliveHeroes but its own descriptor and callback, so
        /// assigning one list does not assign the other.
        /// </summary>
        public static readonly Property<BattleInfo, IBattleInfoHandler, MListHero> AllRefHeroes =
            Table.Collection(e => e.AllRefHeroes, (e, v) => e.AllRefHeroes = v, (h, v) => h.OnAllRefHeroesChanged(v));
        public static readonly Property<BattleInfo, IBattleInfoHandler, MListHeroStatus> StatusesToRemoveBeforeNextRound =
            Table.Collection(e => e.StatusesToRemoveBeforeNextRound, (e, v) => e.StatusesToRemoveBeforeNextRound = v,
                (h, v) => h.OnStatusesToRemoveBeforeNextRoundChanged(v));
    }
}
