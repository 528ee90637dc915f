/*
 * Represents one participant in a battle, with a nickname, a bot flag and the list of heroes that
 * belong to the player. Those three are described in Props and change through the Entity base,
 * which lets a handler react to them. Team and surrender state are ordinary local properties
 * outside that mechanism.
 */
namespace KerrowinEssencesSystem.GameCore.Generated.Types;

/// <summary>A player of the battle, whose peer id is the owner of this essence.</summary>
public sealed class BattlePlayer(GameDataCreator? dataCreator, bool isEnablingEvents)
    : Entity<BattlePlayer, IBattlePlayerHandler>(GameEssenceDataType.BattlePlayer, dataCreator, isEnablingEvents)
{
    /// <summary>
    /// May be null, unlike the string keys of other entities, and therefore uses the Wire.Text
    /// codec instead of Table.Key.
    /// </summary>
    public string? Nickname { get; set => Set(ref field, value, Props.Nickname); }
    public bool IsBot { get; set => Set(ref field, value, Props.IsBot); }
    public MListHero Heroes { get; set => SetReference(ref field, value, Props.Heroes); } = null!;

    // Local: never sent, and kept across pooling.
    public TeamNumber teamNumber { get; set; }
    /// <summary>
    /// Setting this raises no handler callback, and a reused object keeps the old value until it is
    /// assigned again.
    /// </summary>
    public bool IsSurrendered { get; set; }

    private protected override PropertyTable<BattlePlayer, IBattlePlayerHandler> Properties => Props.Table;

    internal override void AnnounceCreation(GameDataCreator creator) => creator.BattlePlayerCreateHandler?.OnCreateBattlePlayer(this);

    internal override void AnnounceRemoval(GameDataCreator creator) => creator.BattlePlayerCreateHandler?.OnRemoveBattlePlayer(this);

    // In wire order.
    private static class Props
    {
        /// <summary>
        /// Must precede the descriptors, as they register with it in textual order.
        /// </summary>
        public static readonly PropertyTable<BattlePlayer, IBattlePlayerHandler> Table = new();

        public static readonly Property<BattlePlayer, IBattlePlayerHandler, string?> Nickname =
            Table.Value(Wire.Text, e => e.Nickname, (e, v) => e.Nickname = v, (h, v) => h.OnNicknameChanged(v));
        public static readonly Property<BattlePlayer, IBattlePlayerHandler, bool> IsBot =
            Table.Value(Wire.Bool, e => e.IsBot, (e, v) => e.IsBot = v, (h, v) => h.OnIsBotChanged(v));
        public static readonly Property<BattlePlayer, IBattlePlayerHandler, MListHero> Heroes =
            Table.Collection(e => e.Heroes, (e, v) => e.Heroes = v, (h, v) => h.OnHeroesChanged(v));
    }
}
