using Display = Vantorel.Engine.Screen;

namespace Vantorel.Tests.Tour;

// How things of the world, such as heroes, cells and effects, are judged in view and seen.
internal abstract partial record Subject
{
    private sealed record InSight(SceneObject[] Seen) : Subject
    {
        /// <summary>Of the pixels where a thing's meshes and particles stand, the share that must change when it is left out.</summary>
        private const float LeastOfAThing = 0.15f;

        /// <summary>The same for the meshes of an effect together.</summary>
        private const float LeastOfAnEffect = 0.01f;

        /// <summary>The same for the particles of an effect together.</summary>
        private const float LeastOfParticles = 0.005f;

        /// <summary>A particle more transparent than this is not looked for.</summary>
        private const float Faded = 0.3f;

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
}
