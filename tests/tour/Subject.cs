namespace Vantorel.Tests.Tour;

/// <summary>What a shot is of, and how to tell that a player sees it. Subjects add up: <c>Subject.Screen&lt;T&gt;() + ...</c>.</summary>
internal abstract partial record Subject
{
    /// <summary>In pixels.</summary>
    private const float Thinnest = 16;

    /// <summary>
    /// An active one of these, that passes <paramref name="which"/>, lies inside the frame and draws something that can be seen,
    /// and nothing else is drawn over its middle.
    /// </summary>
    public static Subject Screen<T>(Func<T, bool>? which = null) where T : Component => new Shown(typeof(T).Name,
        () => GameLoop.Current.Scenes.FindAll<T>().Where(found => which?.Invoke(found) != false).Select(found => found.Object));

    /// <summary>As <see cref="Screen{T}"/>, for a control of that name or path.</summary>
    public static Subject Control(string path) => new Shown($"\"{path}\"", () => UiDriver.FindAll(path));

    /// <summary>As <see cref="Screen{T}"/>, for a drawn label that holds the text.</summary>
    public static Subject Text(string text) => new Shown($"the text \"{text}\"",
        () => UiDriver.Labels.Where(label => label.Text.Contains(text, StringComparison.Ordinal)).Select(label => label.Object));

    /// <summary>Each thing is active, in front of the world's camera, and its meshes lie wholly inside the frame.</summary>
    public static Subject Things(IEnumerable<SceneObject> things) => new InSight([.. things]);

    /// <summary>The heroes of the battle who are still standing.</summary>
    public static Subject Heroes(Game game) =>
        Things(game.Battle.AliveHeroes.Values.Where(hero => hero.Model.HP > 0).Select(hero => hero.Handler.View!.Object));

    /// <summary>
    /// Of the effects that <paramref name="find"/> gives when the shot is taken, those that draw anything, judged by their
    /// particles, meshes and beams; one of them at least when the effect <paramref name="isDue"/>.
    /// </summary>
    public static Subject Effects(string what, Func<IEnumerable<SceneObject>> find, bool isDue) => AsFound(() =>
        find().Where(InSight.Draws).ToArray() is { Length: > 0 } drawing
            ? new InSight(drawing) { MayReachOut = true, IsWhole = true }
            : new Shown(what, () => []) { IsOptional = !isDue });

    /// <summary>The subject that <paramref name="find"/> gives when the shot is taken, for one that is not there yet.</summary>
    public static Subject AsFound(Func<Subject> find) => new Later(find);

    public static Subject operator +(Subject first, Subject second) => new Both(first, second);

    /// <summary>
    /// The same subject, judged in drawings that leave <paramref name="cover"/> out, as when a tooltip or an effect may stand in
    /// front of it. The cover is not judged.
    /// </summary>
    public Subject Under(Subject cover) => new Beneath(this, cover);

    /// <summary>What keeps the subject from view in the present frame; nothing when it is in view.</summary>
    public abstract IEnumerable<string> Faults();

    /// <summary>
    /// What of the subject the shot does not show, judged by its pixels: each part of it, left out of a drawing of the same
    /// frame, must change enough of the pixels where it stands.
    /// </summary>
    public abstract IEnumerable<string> Unseen(Retake retake);

    /// <summary>What a drawing leaves out to leave the subject out.</summary>
    private protected abstract (List<Renderer> Renderers, List<Graphic> Graphics) Parts();


    private sealed record Both(Subject First, Subject Second) : Subject
    {
        public override IEnumerable<string> Faults() => [.. First.Faults(), .. Second.Faults()];

        public override IEnumerable<string> Unseen(Retake retake) => [.. First.Unseen(retake), .. Second.Unseen(retake)];

        private protected override (List<Renderer>, List<Graphic>) Parts()
        {
            var ((renderers, graphics), (more, others)) = (First.Parts(), Second.Parts());
            return ([.. renderers, .. more], [.. graphics, .. others]);
        }
    }

    private sealed record Later(Func<Subject> Find) : Subject
    {
        public override IEnumerable<string> Faults() => Find().Faults();

        public override IEnumerable<string> Unseen(Retake retake) => Find().Unseen(retake);

        private protected override (List<Renderer>, List<Graphic>) Parts() => Find().Parts();
    }

    private sealed record Beneath(Subject Below, Subject Cover) : Subject
    {
        /// <summary>The cover is left out of the draw list too, so that it does not count as drawn over the subject.</summary>
        public override IEnumerable<string> Faults()
        {
            var (_, graphics) = Cover.Parts();
            foreach (var graphic in graphics) graphic.IsLeftOut = true;
            try
            {
                return [.. Below.Faults()];
            }
            finally
            {
                foreach (var graphic in graphics) graphic.IsLeftOut = false;
            }
        }

        public override IEnumerable<string> Unseen(Retake retake)
        {
            var (renderers, graphics) = Cover.Parts();
            return Below.Unseen(retake.Leaving(renderers, graphics));
        }

        private protected override (List<Renderer>, List<Graphic>) Parts() => Below.Parts();
    }
}
