using Display = Vantorel.Engine.Screen;

namespace Vantorel.Tests.Tour;

/// <summary>What a shot is of, and how to tell that a player sees it. Subjects add up: <c>Subject.Screen&lt;T&gt;() + ...</c>.</summary>
internal abstract record Subject
{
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

    public static Subject operator +(Subject first, Subject second) => new Both(first, second);

    /// <summary>What keeps the subject from view in the present frame; nothing when it is in view.</summary>
    public abstract IEnumerable<string> Faults();

    private sealed record Shown(string What, Func<IEnumerable<SceneObject>> Candidates) : Subject
    {
        public override IEnumerable<string> Faults()
        {
            var shown = Candidates().Where(node => node.IsActiveInScene).ToList();
            if (shown.Count == 0) return [$"{What} is not shown"];
            var faults = shown.Select(Fault).ToList();
            return faults.Contains(null) ? [] : [$"{What} {string.Join(", and ", faults)}"];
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
        public override IEnumerable<string> Faults()
        {
            if (Seen.Length == 0) return ["there is nothing to see"];
            if (Camera.Main is not { } camera) return ["no camera looks at the world"];
            var view = camera.Viewpoint.Matrix;
            return Seen.Select(thing => Fault(thing, view)).OfType<string>();
        }

        private static string? Fault(SceneObject thing, Matrix4x4 view)
        {
            if (!thing.IsActiveInScene) return $"{thing} is hidden";
            if (Bounds(thing, view) is not { } bounds) return $"{thing} is behind the camera";
            var frame = Display.SafeArea.Grow(Vector2.One);
            if (frame.Contains(bounds.Min) && frame.Contains(bounds.Max)) return null;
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
    }
}
