namespace Vantorel.Client;

/// <summary>A label, and the key of its text.</summary>
public sealed record LocInfoKvp(Label Text, string Key);

/// <summary>Fills fixed labels from one area when its object is created.</summary>
public sealed class LocalizationSetter(Area area, params IReadOnlyList<LocInfoKvp> locInfos) : Component
{
    public Area Area => area;

    public IReadOnlyList<LocInfoKvp> LocInfos => locInfos;

    public void Localize(Area from)
    {
        foreach (var (label, key) in LocInfos) label.Text = Localization.Get(from, key);
    }

    protected override void OnCreated() => Localize(Area);
}
