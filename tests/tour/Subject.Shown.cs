using Display = Vantorel.Engine.Screen;

namespace Vantorel.Tests.Tour;

// How a control, a screen or a text is judged in view and seen.
internal abstract partial record Subject
{
    private sealed record Shown(string What, Func<IEnumerable<SceneObject>> Candidates) : Subject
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
}
