/*
 * Writes a league's name and grade in the look that the panel assets hold for that league.
 * SetLeague drives it all: it finds the league's assets, colours both labels, gives the glows
 * their picture, and hands over to SetIcon, which does nothing here and lets a subclass draw an
 * icon from the same assets.
 */
namespace Vantorel.Client;

/// <summary>A league's name and grade in the league's letters.</summary>
public class LeagueLabel : Component
{
    public required Label LeagueText { get; init; }

    public required Label GradeText { get; init; }

    public IReadOnlyList<Image> TextsGlows { get; init; } = [];

    public required LeaguePanelAssets Assets { get; init; }

    public LeaguePanelAssetsData Config => Assets.Data;

    /// <summary>
    /// Grades count from zero, so 2 reads III, and a grade outside 0 to 2 throws.
    /// </summary>
    public static string GetGradeNumber(int grade) => grade switch
    {
        0 => "I",
        1 => "II",
        2 => "III",
        _ => throw new ArgumentOutOfRangeException(nameof(grade)),
    };

    public void SetLeague(LeagueType type, int grade)
    {
        var assets = Config.Dict[type];
        SetFont(LeagueText, assets.FontMat);
        SetFont(GradeText, assets.FontMat);
        foreach (var glow in TextsGlows) glow.Picture = assets.TextGlow;
        SetIcon(assets, grade);
        LeagueText.Text = Localization.Get(Area.MetaNames, type.ToString().ToLowerInvariant());
        GradeText.Text = GetGradeNumber(grade);
    }

    protected virtual void SetIcon(LeagueAssets assets, int grade) { }

    // The league gives the colour; size and outline are the template's.
    private static void SetFont(Label label, TextStyle font) => label.Color = font.Color;
}
