using Display = Vantorel.Engine.Screen;

namespace Vantorel.Tests.Tour;

/// <summary>What a shot is of, and how to tell that a player sees it. Subjects add up: <c>Subject.Screen&lt;T&gt;() + ...</c>.</summary>
internal abstract record Subject
{
    /// <summary>Of the pixels where a control or a screen stands, the share that must change when it is left out.</summary>
    private const float LeastShare = 0.1f;

    /// <summary>Of the pixels where a text's letters stand, the share that must change when the text is left out.</summary>
    private const float LeastInk = 0.08f;

    /// <summary>
    /// Of the pixels where a control, a screen or a text stands, the share that must change strongly: one drawn under a veil, such
    /// as a dimmer drawn over its own content, changes little however bright it is.
    /// </summary>
    private const float LeastStrong = 0.05f;

    /// <summary>Of the pixels where a thing's meshes and particles stand, the share that must change when it is left out.</summary>
    private const float LeastOfAThing = 0.15f;

    /// <summary>The same for the meshes of an effect together.</summary>
    private const float LeastOfAnEffect = 0.01f;

    /// <summary>The same for the particles of an effect together.</summary>
    private const float LeastOfParticles = 0.005f;

    /// <summary>In pixels.</summary>
    private const float Thinnest = 16;

    /// <summary>A particle more transparent than this is not looked for.</summary>
    private const float Faded = 0.3f;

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

    private sealed record Shown(string What, Func<IEnumerable<SceneObject>> Candidates) : Subject
    {
        /// <summary>Whether it may be missing altogether.</summary>
        public bool IsOptional { get; init; }

        public override IEnumerable<string> Faults()
        {
            var shown = Candidates().Where(node => node.IsActiveInScene).ToList();
            if (shown.Count == 0) return IsOptional ? [] : [$"{What} is not shown"];
            var faults = shown.Select(Fault).ToList();
            return faults.Contains(null) ? [] : [$"{What} {string.Join(", and ", faults)}"];
        }

        public override IEnumerable<string> Unseen(Retake retake)
        {
            // A full-screen dimmer or backdrop stays: it changes everything, and would hide a fault of the content over it.
            var nodes = Candidates().Where(node => node.IsActiveInScene).ToList();
            if (nodes.Count == 0) return [];
            var parts = UiSystem.Current.CollectDrawItems()
                .Where(item => IsSeen(item) && nodes.Exists(node => item.Graphic.Object.IsWithin(node)) && !CoversTheScreen(item)).ToList();
            if (parts.Count == 0) return [$"{What} draws nothing but what covers the whole screen"];

            var faults = new List<string>();
            var texts = parts.Where(item => item.Graphic is Label { Text.Length: > 0 }).ToList();
            if (texts.Count < parts.Count)
            {
                var (share, strong) = retake.Changed(retake.Without([], [.. parts.Select(item => item.Graphic)]), parts.Select(Box));
                if (share < LeastShare || strong < LeastStrong)
                    faults.Add($"{What} changes {share:P0} of the pixels where it stands when it is left out, {strong:P0} strongly, "
                        + $"less than {LeastShare:P0} and {LeastStrong:P0}");
            }

            if (texts.Count > 0)
            {
                var (share, strong) = retake.Changed(retake.Without([], [.. texts.Select(item => item.Graphic)]), texts.Select(Box));
                if (share < LeastInk || strong < LeastStrong)
                    faults.Add($"{What} shows ink on {share:P0} of the pixels where its texts stand, strong ink on {strong:P0}, "
                        + $"less than {LeastInk:P0} and {LeastStrong:P0}");
            }

            // A photograph of a model is small beside its screen, and one that is not made yet leaves only its frame: each must show.
            var photographs = parts.Where(item => item.Graphic is Image { Picture: ModelPicture } && IsWide(Box(item))).ToList();
            if (photographs.Count > 0)
            {
                var without = retake.Without([], [.. photographs.Select(item => item.Graphic)]);
                foreach (var photograph in photographs)
                {
                    var (share, _) = retake.Changed(without, [Box(photograph)]);
                    if (share < LeastShare)
                    {
                        faults.Add($"{What} shows a photograph of a model on {share:P0} of the pixels where {photograph.Graphic.Object} stands, "
                            + $"less than {LeastShare:P0}");
                    }
                }
            }

            return faults;
        }

        private static bool IsWide(Rect box) => MathF.Min(box.Width, box.Height) >= Thinnest;

        private protected override (List<Renderer>, List<Graphic>) Parts()
        {
            var nodes = Candidates().Where(node => node.IsActiveInScene).ToList();
            return ([], [.. UiSystem.Current.CollectDrawItems().Select(item => item.Graphic)
                .Where(graphic => nodes.Exists(node => graphic.Object.IsWithin(node)))]);
        }

        private static bool CoversTheScreen(UiDrawItem item) =>
            Box(item) is var box && MathF.Max(0, box.Width) * MathF.Max(0, box.Height) >= 0.9f * Display.Width * Display.Height;

        /// <summary>Where the item draws, in screen pixels from the bottom left; for a text, where its letters stand.</summary>
        private static Rect Box(UiDrawItem item)
        {
            var shown = item.Graphic.Rect.Local;
            if (item.Graphic is Label { Text.Length: > 0 } label)
            {
                var block = label.Block.Size;
                var corner = shown.Min + (shown.Size - block) * label.Alignment;
                shown = new Rect(corner, corner + block);
            }

            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in (Vector2[])[shown.Min, shown.Max, new(shown.Min.X, shown.Max.Y), new(shown.Max.X, shown.Min.Y)])
            {
                var pixel = Vector2.Transform(corner, item.ToScreen);
                (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
            }

            return new Rect(min, max).Intersect(item.Clip.Area).Intersect(new Rect(Vector2.Zero, Display.Size));
        }

        private static string? Fault(SceneObject node)
        {
            var (place, frame) = (node.Get<UiRect>().OnScreen, Display.SafeArea.Grow(Vector2.One));
            if (!frame.Contains(place.Min) || !frame.Contains(place.Max)) return $"lies at {place}, outside the frame of {Display.Size}";

            // Later items are drawn over earlier ones.
            var items = UiSystem.Current.CollectDrawItems();
            var last = items.FindLastIndex(item => IsSeen(item) && item.Graphic.Object.IsWithin(node));
            if (last < 0) return "draws nothing that can be seen";
            for (var i = last + 1; i < items.Count; i++)
            {
                var graphic = items[i].Graphic;
                if (IsSeen(items[i]) && !node.IsWithin(graphic.Object) && graphic.Rect.OnScreen.Contains(place.Center))
                    return $"is covered by {graphic.Object}";
            }

            return null;
        }

        // As a popup's dimming is; an invisible catcher of clicks is not, nor a picture that is only made ahead.
        private static bool IsSeen(UiDrawItem item) => item.Graphic is not PreparedPicture && item.Alpha * item.Graphic.Tint.A >= 0.4f;
    }

    private sealed record InSight(SceneObject[] Seen) : Subject
    {
        /// <summary>Whether part of it may lie outside the frame, as a tall pillar of light may.</summary>
        public bool MayReachOut { get; init; }

        /// <summary>Whether the things are judged together, as the pieces of one effect are, or each on its own.</summary>
        public bool IsWhole { get; init; }

        public override IEnumerable<string> Faults()
        {
            if (Seen.Length == 0) return ["there is nothing to see"];
            if (Camera.Main is not { } camera) return ["no camera looks at the world"];
            var view = camera.Viewpoint.Matrix;
            return Seen.Select(thing => Fault(thing, view, MayReachOut)).OfType<string>();
        }

        public override IEnumerable<string> Unseen(Retake retake)
        {
            if (Seen.Length == 0 || Camera.Main is not { } camera) return [];

            // What a cover leaves out shows nothing already, and a shadow is not the thing: only meshes, particles and texts count.
            var view = camera.Viewpoint;
            var drawn = Seen.Select(thing => (What: thing.ToString(), Boxes: Body(Drawn(thing).Where(renderer => !retake.Leaves(renderer))
                .Select(renderer => (Renderer: renderer, Boxes: Boxes(renderer, view).ToList())).Where(each => each.Boxes.Count > 0).ToList())))
                .ToList();

            // An effect's particles and its meshes are judged apart, each left out alone, so that neither can stand in for the other.
            var all = drawn.SelectMany(each => each.Boxes).ToList();
            var names = string.Join(", ", drawn.Select(each => each.What).Distinct());
            List<(string What, List<(Renderer Renderer, List<Rect> Boxes)> Parts)> judged = IsWhole
                ? [($"the particles of {names}", all.FindAll(each => each.Renderer is ParticleEmitter)),
                    ($"the meshes of {names}", all.FindAll(each => each.Renderer is not ParticleEmitter))]
                : [.. drawn];
            var together = IsWhole ? null : retake.Without([.. all.Select(each => each.Renderer).Distinct()], []);
            var faults = new List<string>();
            foreach (var (what, parts) in judged)
            {
                if (IsWhole && parts.Count == 0) continue;
                var boxes = parts.SelectMany(each => each.Boxes).ToList();
                if (boxes.Count == 0)
                {
                    faults.Add($"{what} draws no mesh, particle or text");
                    continue;
                }

                // A thing that is drawn thinner than this, as a hero who has vanished to a wisp is, cannot be judged by its pixels.
                var around = boxes.Aggregate((one, other) => new Rect(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max)))
                    .Intersect(new Rect(Vector2.Zero, Display.Size));
                if (MathF.Min(around.Width, around.Height) < Thinnest) continue;

                var without = together ?? retake.Without([.. parts.Select(each => each.Renderer).Distinct()], []);
                var (share, _) = retake.Changed(without, boxes);
                var least = IsWhole ? parts[0].Renderer is ParticleEmitter ? LeastOfParticles : LeastOfAnEffect : LeastOfAThing;
                if (share < least) faults.Add($"{what} changes {share:P0} of the pixels where it draws when it is left out, less than {least:P1}");
            }

            return faults;
        }

        /// <summary>All that the things draw; of a hero, its body alone, so that its effects can be judged under it.</summary>
        private protected override (List<Renderer>, List<Graphic>) Parts() =>
            ([.. Seen.SelectMany(thing => Drawn(thing).Any(renderer => renderer is SkinnedRenderer)
                ? Drawn(thing).Where(renderer => renderer is SkinnedRenderer) : Drawn(thing)).Distinct()], []);

        /// <summary>What of a thing is judged: a hero's body alone, so that its rings and bars cannot stand in for it.</summary>
        private static List<(Renderer Renderer, List<Rect> Boxes)> Body(List<(Renderer Renderer, List<Rect> Boxes)> parts) =>
            parts.Exists(each => each.Renderer is SkinnedRenderer) ? parts.FindAll(each => each.Renderer is SkinnedRenderer) : parts;

        /// <summary>Whether the thing has a mesh, a particle, a beam or a text to draw.</summary>
        public static bool Draws(SceneObject thing) =>
            Camera.Main is { } camera && Drawn(thing).Any(renderer => Boxes(renderer, camera.Viewpoint).Any());

        private static IEnumerable<Renderer> Drawn(SceneObject thing) =>
            thing.IsActiveInScene ? thing.FindAll<Renderer>().Where(renderer => renderer.IsRunning) : [];

        /// <summary>Where a renderer draws, in screen pixels from the bottom left: around each mesh, particle or line of text.</summary>
        private static IEnumerable<Rect> Boxes(Renderer renderer, Viewpoint view)
        {
            var place = renderer.Object.WorldMatrix;
            switch (renderer)
            {
                case MeshRenderer { Mesh: { } mesh }:
                    var vertices = mesh.Data.Vertices.Select(vertex => Vector3.Transform(vertex.Position, place));
                    if (Around(vertices, view) is { } rigid) yield return rigid;
                    break;
                case SkinnedRenderer skinned:
                    if (Around(skinned.PosedVertices(), view) is { } body) yield return body;
                    break;
                case ParticleEmitter emitter:
                    var (space, scale, most) = (emitter.InWorld ? Matrix4x4.Identity : place, renderer.Object.Scale.X, emitter.SizeOverLife.Max());
                    foreach (var particle in emitter.Particles.ToArray())
                    {
                        // One that has all but faded shows nothing to judge.
                        var life = particle.Age / particle.Lifetime;
                        if (particle.Color.A * emitter.ColorOverLife.At(life).A * emitter.AlphaOverLife.At(life) < Faded) continue;

                        var (centre, reach) = (Vector3.Transform(particle.Position, space), particle.Size * scale * most / 2);
                        var corner = (view.Right + view.Up) * reach;
                        if (Around([centre - corner, centre + corner], view) is { } speck) yield return speck;
                    }

                    break;
                case LineRenderer beam:
                    var width = (view.Right + view.Up) * beam.Widths.Max() / 2;
                    var ends = beam.Points.Select(beam.Object.ToWorld).SelectMany(point => (Vector3[])[point - width, point + width]);
                    if (Around(ends, view) is { } ray) yield return ray;
                    break;
                case WorldText { Text.Length: > 0 } text:
                    // About as tall as a letter is wide.
                    var (across, up, line) = (place.X.AsVector3() * text.Width / 2, place.Y.AsVector3() * text.Width / text.Text.Length, place.Translation);
                    if (Around([line - across - up, line + across + up, line - across + up, line + across - up], view) is { } words) yield return words;
                    break;
            }
        }

        /// <summary>The upright box around the points on screen; null when any of them is behind the camera.</summary>
        private static Rect? Around(IEnumerable<Vector3> points, Viewpoint view)
        {
            var (matrix, min, max) = (view.Matrix, new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var point in points)
            {
                var clip = Vector4.Transform(point, matrix);
                if (clip.W <= 0) return null;
                var pixel = (clip.AsVector2() / clip.W + Vector2.One) / 2 * Display.Size;
                (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
            }

            return min.X > max.X ? null : new Rect(min, max);
        }

        private static string? Fault(SceneObject thing, Matrix4x4 view, bool mayReachOut)
        {
            if (!thing.IsActiveInScene) return $"{thing} is hidden";
            if (Bounds(thing, view) is not { } bounds) return $"{thing} is behind the camera";
            var frame = Display.SafeArea.Grow(Vector2.One);
            if (mayReachOut ? frame.Overlaps(bounds) : frame.Contains(bounds.Min) && frame.Contains(bounds.Max)) return null;
            return $"{thing} lies at {bounds}, outside the frame of {Display.Size}";
        }

        /// <summary>In pixels; null when any of it is behind the camera.</summary>
        private static Rect? Bounds(SceneObject thing, Matrix4x4 view)
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var point in Points(thing))
            {
                var clip = Vector4.Transform(point, view);
                if (clip.W <= 0) return null;
                var pixel = (clip.AsVector2() / clip.W + Vector2.One) / 2 * Display.Size;
                (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
            }

            return new Rect(min, max);
        }

        /// <summary>The vertices of its meshes, a skinned one as it stands at rest; the place of whatever else it draws.</summary>
        private static IEnumerable<Vector3> Points(SceneObject thing)
        {
            yield return thing.Position;
            foreach (var renderer in thing.FindAll<Renderer>().Where(renderer => renderer.IsRunning))
            {
                var (mesh, place) = (renderer switch { MeshRenderer rigid => rigid.Mesh, SkinnedRenderer skinned => skinned.Mesh, _ => null },
                    renderer.Object.WorldMatrix);
                if (mesh == null) yield return renderer.Object.Position;
                else foreach (var vertex in mesh.Data.Vertices) yield return Vector3.Transform(vertex.Position, place);
            }
        }
    }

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
