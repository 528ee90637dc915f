namespace Vantorel.Tests.Support;

/// <summary>Plays a battle through the pointer. It reads the battle's state to decide, as a player reads the screen.</summary>
public static class BattlePlay
{
    private const float HoldSeconds = 0.7f;

    /// <summary>In the order of a hero's abilities.</summary>
    private static readonly string[] AbilityButtons = ["L1", "L2", "N1", "N2", "Ult"];

    extension(Game game)
    {
        public BattleVisualState Battle => game.Resolve<BattleVisualState>();

        public FieldNavigation Field => game.Resolve<FieldNavigation>();

        public BattleInfo BattleInfo => game.Battle.BattleInfo!;

        /// <summary>In the order of their panels, the dead included.</summary>
        public List<HeroModelViewHandler> MyHeroes => [.. game.Battle.AllRefHeroes.Values.Where(hero => hero.Model.IsMy)];

        public List<Hero> Enemies => [.. game.Battle.AliveHeroes.Values.Select(hero => hero.Model).Where(hero => !hero.IsMy)];

        /// <summary>Null until the result's popup is up.</summary>
        public BattleResultType? Result =>
            game.Resolve<PopupService>().TryFindLastPopup<ExitBattlePopup>(out var popup) ? popup.PopupData?.Result : null;

        /// <summary>Searches, and runs until the first round can be planned. A battle that does not come ends the game.</summary>
        public Game EnterBattle() => game.OrEnd(_ =>
        {
            game.Click("Play");
            return game.RunUntilBattle();
        });

        public Game RunUntilBattle()
        {
            game.RunUntil(() => game.SceneName == Constants.Scenes.BattleName);
            game.RunUntil(() => game.Battle.BattleInfo is { Round: > 0 } && !game.Shows<LoadingScreen>());
            return game;
        }

        public Game Select(HeroModelViewHandler hero) => game.Then(game.Click($"MyHero{game.MyHeroes.IndexOf(hero)}"));

        public Vector2 ScreenPointOf(Vector3Int cell) => Camera.Main!.WorldToScreen(game.Field.ConvertToWorldPos(cell.ToEngine()));

        public Game ClickCell(Vector3Int cell) => game.Then(game.Click(game.ScreenPointOf(cell)));

        /// <summary>On its head, which no neighbour hides.</summary>
        public Game ClickHero(Hero hero) => game.Then(
            game.Click(Camera.Main!.WorldToScreen(game.Field.ConvertToWorldPos(hero.Position.ToEngine()) + Vector3.UnitY * 1.7f)));

        /// <summary>Clicks the button of one of the selected hero's abilities.</summary>
        public Game Pick(Hero hero, Ability ability) =>
            game.Then(game.Click("Spells/" + AbilityButtons[hero.Abilities.ToList().IndexOf(ability)]));

        public Game ConfirmTurn() => game.Then(game.Hold("EndTurn/Confirm", HoldSeconds));

        /// <summary>Runs until the next round can be planned, or the battle is over.</summary>
        public Game WatchRound()
        {
            var (info, round, popups) = (game.BattleInfo, game.BattleInfo.Round, game.Resolve<PopupService>());
            return game.Then(game.RunUntil(() => info.Round > round || popups.TryFindLastPopup<ExitBattlePopup>(out _), "the round's end"));
        }

        /// <summary>Every hero heads for the nearest enemy over safe ground, and uses the best ability that reaches.</summary>
        public Game PlanRound()
        {
            List<Vector3Int> taken = [.. game.Battle.AliveHeroes.Values.Select(hero => hero.Model.Position)];

            // A hero slain by the round's last blow counts as alive until it has finished falling.
            foreach (var hero in game.Battle.MyAliveHeroes.Where(hero => hero.Model.HP > 0))
            {
                if ((game.Battle.SelectedState as IHeroState)?.HeroMV != hero) game.Select(hero);
                var goal = Goal(game, hero.Model, taken);
                taken.Add(goal);
                if (game.Battle.SelectedState is SelectingPosVisualState) game.ClickCell(goal);
                Aim(game, hero.Model);
            }

            return game;
        }

        public Game PlayRound() => game.PlanRound().ConfirmTurn().WatchRound();

        /// <summary>Plays round after round in the same way; by default, to win.</summary>
        public BattleResultType PlayToTheEnd(Action<Game>? playRound = null)
        {
            while (game.Result == null) (playRound ?? (each => each.PlayRound()))(game);
            return game.Result!.Value;
        }

        public Game LeaveBattle()
        {
            game.Click("Exit");
            return game.RunUntilMeta();
        }

        private Game Then(UiDriver _) => game;
    }

    private static int Distance(Vector3Int a, Vector3Int b) => Pathfinding.GetEstimatedPathCost(a, b);

    private static Vector3Int Goal(Game game, Hero hero, List<Vector3Int> taken)
    {
        const int FightingDistance = 2;
        var (cells, enemies) = (game.Field.FieldModel.Cells, game.Enemies);
        return hero.GetAvailablePathPositions(cells.Dictionary).Except(taken).Append(hero.Position).MinBy(cell => (
            cells[cell].IsStatus(BCellStatus.Broken),
            Math.Abs(enemies.Min(enemy => Distance(enemy.Position, cell)) - FightingDistance)));
    }

    private static void Aim(Game game, Hero hero)
    {
        foreach (var ability in hero.Abilities.Reverse().Where(ability => ability.CanUse() && !ability.IsLocked))
        {
            var marks = ability.Target == AbilityTarget.Ally ? game.Battle.MyAliveHeroes.Select(ally => ally.Model) : game.Enemies;
            var mark = marks.Where(each => Reaches(ability, Distance(hero.Position, each.Position))).MinBy(each => each.HP);
            if (mark == null) continue;

            game.Pick(hero, ability);
            if (ability.IsInstantCallback) continue;
            game.ClickHero(mark);
            return;
        }
    }

    private static bool Reaches(Ability ability, int distance) => distance <= ability.UseCondition switch
    {
        AbilityUseCondition.AroundWithRange => ability.AbilityRange,
        AbilityUseCondition.Self or AbilityUseCondition.AutoDetect => 2,
        _ => int.MaxValue,
    };
}
