namespace Vantorel.Viewer;

/// <summary>Something to look at: an object for the scene, and any pictures that go with it.</summary>
internal sealed record Subject(string Name, Template<SceneObject> Template, params Picture[] Pictures);

/// <summary>Everything that the viewer can show, one line each.</summary>
internal static class Subjects
{
    public static IEnumerable<Subject> All()
    {
        foreach (var hero in Roster.All) yield return Hero(hero.Model, [.. hero.Cues.Select(cue => cue.Clip)]) with { Name = hero.Id };
        yield return new Subject("ghost", () => RegulusModel.Model.Ghost(Theme.Ally.WithAlpha(0.7f)));
    }

    private static Subject Hero(HeroModel model, params IReadOnlyList<Clip> clips) => new(model.Name, () => model.Build(clips),
        model.Collection, model.Card, model.Portrait, model.OrderIcon(Theme.Enemy), model.Card.Grey());
}
