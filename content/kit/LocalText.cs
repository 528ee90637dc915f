namespace Vantorel.Content;

/// <summary>A fixed text of a template, by its area and key in the language files.</summary>
public sealed record LocalText(Area Area, string Key)
{
    internal Label FillOnCreation(Label label) => label.Having(new LocalizationSetter(Area, new LocInfoKvp(label, Key)));
}
