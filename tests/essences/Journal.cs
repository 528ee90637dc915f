/*
 * Turns handler callbacks into lines of text, so that a test can compare what was heard, and in
 * which order, with a plain array. The constructor hooks the journal to a creator; when a hero is
 * created the journal attaches itself to that hero, and when the hero's lists are set, to those
 * lists. Each callback adds one line or passes the subscription on, and Take hands the lines over.
 * Several lines include a count or value read during the callback, which shows whether it came
 * before or after the change.
 */
namespace Vantorel.Tests.Essences;

/// <summary>Listens as the battle views do, and notes what it hears together with what it can see at that moment.</summary>
internal sealed class Journal : IHeroCreateHandler, IHeroStatusCreateHandler, IHeroHandler, IMListHeroStatusHandler,
    IMListVector3intHandler, IGameOverHandler, IServerMoveToHandler, IServerAbilityToHandler, IServerConfirmPreparingPhaseHandler,
    IServerEndPhaseAnimationHandler, IServerSurrenderHandler
{
    private readonly List<string> _lines = [];
    /// <summary>
    /// The hero created last. List callbacks read their counts from it, so a hero must be created
    /// through a hooked creator before they fire.
    /// </summary>
    private Hero _hero = null!;

    /// <summary>
    /// Hooking happens here, so essences created earlier are not reported. A test that needs a
    /// journal merely as a handler can pass a creator it does not otherwise use.
    /// </summary>
    public Journal(GameDataCreator creator)
    {
        creator.HeroCreateHandler = this;
        creator.HeroStatusCreateHandler = this;
        creator.GameOverHandler = this;
        creator.ServerMoveToHandler = this;
        creator.ServerAbilityToHandler = this;
        creator.ServerConfirmPreparingPhaseHandler = this;
        creator.ServerEndPhaseAnimationHandler = this;
        creator.ServerSurrenderHandler = this;
    }

    /// <summary>What was heard since the last call.</summary>
    public string[] Take()
    {
        // The lines are copied first, because clearing empties the very list they are in.
        string[] lines = [.. _lines];
        _lines.Clear();
        return lines;
    }

    /// <summary>
    /// From here on the journal hears the hero's own changes. The HP noted is the one at creation,
    /// so a value set later shows up as a separate line.
    /// </summary>
    public void OnCreateHero(Hero essence)
    {
        (_hero, essence.Handler) = (essence, this);
        _lines.Add($"hero of {essence.OwnerPeerId} created with {essence.HP} HP");
    }

    public void OnRemoveHero(Hero essence) => _lines.Add($"hero removed with {essence.HP} HP");
    public void OnCreateHeroStatus(HeroStatus essence) => _lines.Add("status created");
    public void OnRemoveHeroStatus(HeroStatus essence) => _lines.Add($"status {essence.Value} pooled");
    public void OnHPChanged(int value) => _lines.Add($"HP {value}");
    public void OnDeserialized() => _lines.Add("deserialized");
    /// <summary>
    /// A null list has nothing to listen to, and the conditional assignment then does nothing.
    /// </summary>
    public void OnStatusesChanged(MListHeroStatus? value) => value?.Handler = this;
    public void OnHelpPositionDataChanged(MListVector3int? value) => value?.Handler = this;
    public void OnAddList(HeroStatus value) => _lines.Add($"added, {_hero.Statuses.Count} listed");
    public void OnSetList(ushort idx, HeroStatus value) => _lines.Add($"set {idx}");
    /// <summary>
    /// The count still includes the item if the list calls before it removes it; the value list's
    /// counterpart below shows the count without it.
    /// </summary>
    public void OnRemoveList(ushort idx, HeroStatus value) => _lines.Add($"removing {idx}, {_hero.Statuses.Count} listed");
    public void OnClearMListHeroStatus() => _lines.Add($"clearing, {_hero.Statuses.Count} listed");
    public void OnRemoveList(ushort idx, Vector3Int value) => _lines.Add($"removed x {value.x}, {_hero.HelpPositionData.Count} listed");
    public void OnClearMListVector3int() => _lines.Add($"cleared, {_hero.HelpPositionData.Count} listed");
    public void GameOver(sbyte peerId) => _lines.Add($"game over {peerId}");
    public void ServerMoveTo(ushort hero, Vector3Int position) => _lines.Add($"move {hero} to {position.x},{position.y}");
    public void ServerAbilityTo(ushort hero, ushort ability, Vector3Int position) => _lines.Add($"{hero} uses {ability} on {position.x}");
    public void ServerConfirmPreparingPhase() => _lines.Add("confirm");
    public void ServerEndPhaseAnimation() => _lines.Add("replayed");
    public void ServerSurrender() => _lines.Add("surrender");
}
