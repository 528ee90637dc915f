/*
 * Holds everything the battle knows about one hero: wire state such as position, hit points,
 * abilities, statuses and the round's actions and moves, and local state such as the owning player
 * and the turn being planned. Wire setters go through the Entity base with a descriptor from
 * Props, which carries the accessors and the handler callback. Local members bypass that path, so
 * changing them notifies nobody. The query methods derive their answers from the wire state at the
 * time of the call, which makes them only as current as the last assigned values.
 */
namespace KerrowinEssencesSystem.GameCore.Generated.Types;

/// <summary>A hero in battle, with its actions and moves in the round being played.</summary>
public sealed class Hero(GameDataCreator? dataCreator, bool isEnablingEvents)
    : Entity<Hero, IHeroHandler>(GameEssenceDataType.Hero, dataCreator, isEnablingEvents), IHurtable
{
    public string Id { get; set => Set(ref field, value, Props.Id); } = null!;
    public int Level { get; set => Set(ref field, value, Props.Level); }

    /// <summary>How far the hero may move this round, in cells.</summary>
    public byte ActionPoints { get; set => Set(ref field, value, Props.ActionPoints); }

    /// <summary>
    /// Null until assigned, as are the other collections of this class, because their initializers
    /// do not go through SetReference.
    /// </summary>
    public MListAbility Abilities { get; set => SetReference(ref field, value, Props.Abilities); } = null!;
    /// <summary>
    /// Null when the hero has no passive, so check it before following its linked ability.
    /// </summary>
    public HeroPassive? Passive { get; set => SetReference(ref field, value, Props.Passive); }
    public MListHeroStatus Statuses { get; set => SetReference(ref field, value, Props.Statuses); } = null!;
    public Vector3Int Position { get; set => Set(ref field, value, Props.Position); }
    public MListActionData ActionsData { get; set => SetReference(ref field, value, Props.ActionsData); } = null!;
    public MListMovePointData MovesData { get; set => SetReference(ref field, value, Props.MovesData); } = null!;
    public bool MoveDataIsSet { get; set => Set(ref field, value, Props.MoveDataIsSet); }
    public bool AbilityDataIsSet { get; set => Set(ref field, value, Props.AbilityDataIsSet); }

    /// <summary>The cells from which the area of an auto-detect ability is previewed.</summary>
    public MListVector3int HelpPositionData { get; set => SetReference(ref field, value, Props.HelpPositionData); } = null!;

    public bool IsMovingLocked { get; set => Set(ref field, value, Props.IsMovingLocked); }
    public int MaxHP { get; set => Set(ref field, value, Props.MaxHP); }
    /// <summary>
    /// Stored independently of MaxHP and LifeStatus: assigning it in this class neither compares it
    /// with the maximum nor marks the hero dead.
    /// </summary>
    public int HP { get; set => Set(ref field, value, Props.HP); }

    /// <summary>0 is alive; any other value is dead.</summary>
    public byte LifeStatus { get; set => Set(ref field, value, Props.LifeStatus); }

    // Local: never sent, and kept across pooling.
    public BattlePlayer? Player { get; set; }
    /// <summary>
    /// Created once with the hero and never replaced, so a reference to it stays valid for the
    /// object's lifetime. Its contents must be reset in place between uses; the same holds for
    /// LocalTurnAbilityData.
    /// </summary>
    public LocalTurnMoveData MoveData { get; } = new();
    public LocalTurnAbilityData LocalTurnAbilityData { get; } = new();
    public HeroConfigWithSelectedLevel? Config { get; set; }
    /// <summary>
    /// A local running figure with no descriptor, so a reused hero starts with the previous total
    /// unless someone resets it.
    /// </summary>
    public int TotalDamageReceived { get; set; }
    public bool IsMy { get; set; }

    private protected override PropertyTable<Hero, IHeroHandler> Properties => Props.Table;

    /// <summary>
    /// Looks only at LifeStatus, not at hit points: a hero with HP 0 and LifeStatus 0 still counts
    /// as alive.
    /// </summary>
    public bool IsDead() => LifeStatus != 0;

    /// <summary>
    /// Scans the list in order and stops at the first match, so duplicates make no difference and
    /// an empty list gives false. It checks the type only; a status with 0 rounds remaining still
    /// counts while it is in the list. Statuses must have been assigned, or the loop throws.
    /// </summary>
    public bool HasStatus(HeroStatusType statusType)
    {
        foreach (var status in Statuses)
        {
            if (status.Type == statusType) return true;
        }

        return false;
    }

    /// <summary>
    /// Passes the hero's present cell and movement allowance to the helper. Both are read when this
    /// method is called, so a later move or change of ActionPoints calls for a new query.
    /// </summary>
    public IEnumerable<Vector3Int> GetAvailablePathPositions(IReadOnlyDictionary<Vector3Int, BCellModel> fieldCells) =>
        BattleFieldHelper.GetAvailablePathPositions(fieldCells, Position, ActionPoints);

    internal override void AnnounceCreation(GameDataCreator creator) => creator.HeroCreateHandler?.OnCreateHero(this);

    internal override void AnnounceRemoval(GameDataCreator creator) => creator.HeroCreateHandler?.OnRemoveHero(this);

    // In wire order.
    private static class Props
    {
        /// <summary>
        /// Needs to be the first static field, as the initializers beneath it run in order and each
        /// uses it.
        /// </summary>
        public static readonly PropertyTable<Hero, IHeroHandler> Table = new();

        /// <summary>
        /// From here down, declaration order is registration order. Inserting or moving a
        /// descriptor shifts the wire position of those after it, so both ends of the connection
        /// must agree on the change.
        /// </summary>
        public static readonly Property<Hero, IHeroHandler, string> Id =
            Table.Key(e => e.Id, (e, v) => e.Id = v, (h, v) => h.OnIdChanged(v));
        public static readonly Property<Hero, IHeroHandler, int> Level =
            Table.Value(Wire.Int32, e => e.Level, (e, v) => e.Level = v, (h, v) => h.OnLevelChanged(v));
        public static readonly Property<Hero, IHeroHandler, byte> ActionPoints =
            Table.Value(Wire.Byte, e => e.ActionPoints, (e, v) => e.ActionPoints = v, (h, v) => h.OnActionPointsChanged(v));
        public static readonly Property<Hero, IHeroHandler, MListAbility> Abilities =
            Table.Collection(e => e.Abilities, (e, v) => e.Abilities = v, (h, v) => h.OnAbilitiesChanged(v));
        public static readonly Property<Hero, IHeroHandler, HeroPassive?> Passive =
            Table.Reference(e => e.Passive, (e, v) => e.Passive = v, (h, v) => h.OnPassiveChanged(v));
        public static readonly Property<Hero, IHeroHandler, MListHeroStatus> Statuses =
            Table.Collection(e => e.Statuses, (e, v) => e.Statuses = v, (h, v) => h.OnStatusesChanged(v));
        public static readonly Property<Hero, IHeroHandler, Vector3Int> Position =
            Table.Value(Wire.Position, e => e.Position, (e, v) => e.Position = v, (h, v) => h.OnPositionChanged(v));
        public static readonly Property<Hero, IHeroHandler, MListActionData> ActionsData =
            Table.Collection(e => e.ActionsData, (e, v) => e.ActionsData = v, (h, v) => h.OnActionsDataChanged(v));
        public static readonly Property<Hero, IHeroHandler, MListMovePointData> MovesData =
            Table.Collection(e => e.MovesData, (e, v) => e.MovesData = v, (h, v) => h.OnMovesDataChanged(v));
        public static readonly Property<Hero, IHeroHandler, bool> MoveDataIsSet =
            Table.Value(Wire.Bool, e => e.MoveDataIsSet, (e, v) => e.MoveDataIsSet = v, (h, v) => h.OnMoveDataIsSetChanged(v));
        public static readonly Property<Hero, IHeroHandler, bool> AbilityDataIsSet =
            Table.Value(Wire.Bool, e => e.AbilityDataIsSet, (e, v) => e.AbilityDataIsSet = v, (h, v) => h.OnAbilityDataIsSetChanged(v));
        /// <summary>
        /// Collections are registered with Table.Collection and single entities with
        /// Table.Reference, even though the setters of both call SetReference.
        /// </summary>
        public static readonly Property<Hero, IHeroHandler, MListVector3int> HelpPositionData =
            Table.Collection(e => e.HelpPositionData, (e, v) => e.HelpPositionData = v, (h, v) => h.OnHelpPositionDataChanged(v));
        public static readonly Property<Hero, IHeroHandler, bool> IsMovingLocked =
            Table.Value(Wire.Bool, e => e.IsMovingLocked, (e, v) => e.IsMovingLocked = v, (h, v) => h.OnIsMovingLockedChanged(v));
        public static readonly Property<Hero, IHeroHandler, int> MaxHP =
            Table.Value(Wire.Int32, e => e.MaxHP, (e, v) => e.MaxHP = v, (h, v) => h.OnMaxHPChanged(v));
        public static readonly Property<Hero, IHeroHandler, int> HP =
            Table.Value(Wire.Int32, e => e.HP, (e, v) => e.HP = v, (h, v) => h.OnHPChanged(v));
        /// <summary>
        /// Registered after HP, so code reacting to a hit point change should not assume that
        /// LifeStatus has already been updated.
        /// </summary>
        public static readonly Property<Hero, IHeroHandler, byte> LifeStatus =
            Table.Value(Wire.Byte, e => e.LifeStatus, (e, v) => e.LifeStatus = v, (h, v) => h.OnLifeStatusChanged(v));
    }
}
