namespace Vantorel.Server;

/// <summary>A hero in battle: its replicated essence, and what only the server knows of it.</summary>
internal sealed class Fighter
{
    public Fighter(BattleContext battle, Hero model, int slot, BaseHeroConfig config)
    {
        (Battle, Model, Slot, Config, Rules) = (battle, model, slot, config, HeroRules.For(config));
        Abilities = [.. Rules.Skills.Select(skill => new HeroAbility(battle, this, skill))];
        Passive = new HeroAbility(battle, this, Rules.Passive);
    }

    public BattleContext Battle { get; }
    public Hero Model { get; }

    /// <summary>The hero's place in its team.</summary>
    public int Slot { get; }

    public BaseHeroConfig Config { get; }
    public HeroRules Rules { get; }
    public List<HeroAbility> Abilities { get; }
    public HeroAbility Passive { get; }
    public List<Status> Statuses { get; } = [];

    /// <summary>The ability that the hero has yet to use in the round being resolved.</summary>
    public Plan? Plan { get; set; }

    /// <summary>Dragged out of the world: the hero keeps its cell, but neither acts nor is reached.</summary>
    public bool IsHidden { get; set; }

    public sbyte PeerId => Model.OwnerPeerId;
    public Vector3Int Position => Model.Position;
    public bool IsAlive => Model.LifeStatus == 0;
    public bool IsPresent => IsAlive && !IsHidden;
    public int HealthPercent => 100 * Model.HP / Model.MaxHP;

    /// <summary>The enemies on the field, seen or not.</summary>
    public List<Fighter> Enemies => [.. Battle.HeroesHelper.AliveHeroes.Where(other => other.IsPresent && IsEnemyOf(other))];

    /// <summary>The hero's team on the field, itself included.</summary>
    public List<Fighter> Allies => [.. Battle.HeroesHelper.AliveHeroes.Where(other => other.IsPresent && !IsEnemyOf(other))];

    /// <summary>The enemies that the hero can single out within a range of a cell, the nearest first.</summary>
    public List<Fighter> TargetsNear(Vector3Int cell, int range) =>
        [.. Enemies.Where(enemy => enemy.IsVisibleTo(this) && enemy.DistanceTo(cell) <= range).OrderBy(enemy => enemy.DistanceTo(cell))];

    public List<OwnedItem> Items(CellItemType type) =>
        [.. Battle.CellsItemsHelper.Live.OfType<OwnedItem>().Where(item => item.Type == type && item.Owner == this)];

    public bool IsEnemyOf(Fighter other) => PeerId != other.PeerId;

    /// <summary>Whether the other may single this hero out. Areas reach it either way.</summary>
    public bool IsVisibleTo(Fighter other) => IsPresent && !(IsEnemyOf(other) && Has(HeroStatusType.Invisibility));

    public int DistanceTo(Vector3Int cell) => Field.Distance(Position, cell);

    public Status? Find(HeroStatusType type)
    {
        foreach (var status in Statuses)
        {
            if (status.Effect.Type == type) return status;
        }

        return null;
    }

    public bool Has(HeroStatusType type) => Find(type) is not null;

    public int ValueOf(HeroStatusType type) => Find(type)?.Model.Value ?? 0;
}

/// <summary>A planned use of an ability, with the hero who stood on its cell when the round began.</summary>
internal sealed record Plan(HeroAbility Ability, Vector3Int Cell, Fighter? Mark);

/// <summary>How a hero left the battle; the values are those of its life status.</summary>
internal enum Fate : byte
{
    Fell = 1,
    Slain = 2,
}
