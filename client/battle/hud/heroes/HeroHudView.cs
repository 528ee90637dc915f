/*
 * Shows one hero's level, health and statuses. SetInitial has to come before any health change,
 * since it stores the pictures and the maximum that each refresh reads; after that ChangeHp moves
 * ViewHp, and the bar, the text and the living or dead look are refreshed together. Status icons
 * come from a fixed pool and are keyed by the status's essence id, so that removal finds the right
 * one.
 */
namespace Vantorel.Client;

/// <summary>One hero's panel. Its health follows the replay, not the model.</summary>
public sealed class HeroHudView : Component
{
    private readonly Dictionary<ushort, HeroStatusIconView> _shownStatuses = [];
    /// <summary>
    /// Icons not in use; a status that finds the pool empty is not shown.
    /// </summary>
    private readonly Stack<HeroStatusIconView> _statusPool = [];
    private ReferenceHeroAssetsData _assets = null!;
    private int _maxHp;

    public required LongPressButton LongPressButton { get; init; }
    public required HeroAvatar Avatar { get; init; }
    public required Label LevelText { get; init; }
    public required Label HealthText { get; init; }
    public required Label SpeedText { get; init; }
    public required IReadOnlyList<HeroStatusIconView> StatusViews { get; init; }
    public required MaskableAnchoredPositionBar HealthBar { get; init; }
    public required CooldownIconHudView PassiveIconView { get; init; }
    public required SceneObject Selection { get; init; }
    public required TweenAnimation Death { get; init; }

    public Hero Hero { get; set; } = null!;

    public int ViewHp { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float HealthShare => ViewHp > 0 && _maxHp > 0 ? MathF.Min((float)ViewHp / _maxHp, 1) : 0;

    public void SetInitial(int hp, int maxHp, int level, ReferenceHeroAssetsData assets)
    {
        (_assets, ViewHp, _maxHp) = (assets, hp, maxHp);
        LevelText.Text = level.ToString();
        UpdateHealthBar();
    }

    public void ChangeHp(int change)
    {
        // Not clamped: from 30 of 120, a change of -50 gives -20, for which HealthShare is 0 and
        // the panel takes its dead look.
        ViewHp += change;
        UpdateHealthBar();
    }

    public void SetDieHud()
    {
        // Takes off exactly what is left, so ViewHp lands on 0; a hero already there is not
        // refreshed again.
        if (ViewHp > 0) ChangeHp(-ViewHp);
    }

    public void SetActive(bool isAlive)
    {
        LongPressButton.Enabled = PassiveIconView.Object.Active = isAlive;
        Avatar.Sprite = isAlive ? _assets.HeroCard : _assets.HeroCardBw;
        // Rewound on every refresh, so a hero brought back above 0 loses the death animation's end
        // state.
        Death.Rewind();
        if (!isAlive) Death.Play();
    }

    public void SetSelection(bool isSelected) => Selection.Active = isSelected;

    public void AddStatus(Picture? sprite, HeroStatus status)
    {
        if (sprite == null) return;
        if (_shownStatuses.ContainsKey(status.EssenceId))
        {
            Log.Warning($"Hero {Hero.Id} contains duplicated {status.Type} status");
        }
        else if (_statusPool.TryPop(out var view))
        {
            view.Show(sprite);
            _shownStatuses[status.EssenceId] = view;
        }
    }

    public void RemoveStatus(HeroStatus status)
    {
        // A status that got no icon, for want of a picture or a free view, is simply not found
        // here.
        if (_shownStatuses.Remove(status.EssenceId, out var view)) Release(view);
    }

    protected override void OnCreated()
    {
        // Fills the pool, so no status can be shown before this has run.
        foreach (var view in StatusViews) Release(view);
    }

    private void Release(HeroStatusIconView view)
    {
        view.Hide();
        _statusPool.Push(view);
    }

    private void UpdateHealthBar()
    {
        HealthBar.Value = HealthShare;
        HealthText.Text = ViewHp.SToPrettyVal();
        SetActive(ViewHp > 0);
    }
}
