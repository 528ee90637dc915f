namespace Vantorel.Server;

/// <summary>Puts statuses on heroes, plays their turns and ends them. A hero has at most one of each type: the newest.</summary>
internal sealed class HeroStatusesHelper(BattleContext battle)
{
    private List<Status> All => [.. battle.HeroesHelper.All.SelectMany(hero => hero.Statuses)];

    public Status Add(Fighter bearer, Effect effect, Fighter source)
    {
        End(bearer.Find(effect.Type));

        var model = battle.WorldDataCreator.ObtainHeroStatus(bearer.PeerId);
        model.Type = effect.Type;
        model.RoundsRemaining = (sbyte)effect.Rounds;
        model.Value = (int)effect.Value;
        model.IsValuePercent = effect.IsPercent;
        model.OwnerHero = bearer.Model;
        model.LinkedHero = effect.IsLink ? source.Model : null;

        var status = new Status(model, effect, bearer, source, battle.FirstCountedRound);
        model.SHeroStatus = status;
        bearer.Statuses.Add(status);
        bearer.Model.Statuses.Add(model);
        return status;
    }

    /// <summary>Does nothing for a status that has ended already.</summary>
    public void End(Status? status)
    {
        if (status?.Bearer.Statuses.IndexOf(status) is not (>= 0 and var index)) return;

        // Clients still have to replay its life so far.
        battle.BattleInfo.StatusesToRemoveBeforeNextRound.Add(status.Model);
        status.Bearer.Statuses.RemoveAt(index);
        status.Bearer.Model.Statuses.RemoveAt((ushort)index);
    }

    public void EndAllTiedTo(Fighter hero)
    {
        foreach (var status in All.Where(status => status.Bearer == hero || (status.Effect.IsLink && status.Source == hero))) End(status);
    }

    public void PlayTurns()
    {
        var due = All.FindAll(status => status.FirstRound <= battle.Round);
        foreach (var status in StillOn(due).Where(status => status.Bearer.IsPresent))
        {
            status.Effect.EachRound?.Invoke(battle.Replay.Open(status), status.Bearer);
        }

        foreach (var status in StillOn(due))
        {
            if (--status.Model.RoundsRemaining > 0) continue;

            status.Effect.AtEnd?.Invoke(battle.Replay.Open(status), status.Bearer);
            End(status);
        }

        BattleContext.Run(battle.ScheduledCellActsAfterStatusProcess);
    }

    /// <summary>Checked one by one, for a turn may end the statuses that come after it, or the battle.</summary>
    private IEnumerable<Status> StillOn(List<Status> statuses) =>
        statuses.Where(status => status.Bearer.Statuses.Contains(status)).TakeWhile(_ => !battle.IsDecided);
}
