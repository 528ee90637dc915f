namespace Vantorel.Content;

/// <summary>Makes the hero that it hangs on see-through for as long as it is there.</summary>
internal sealed class Veil : Component
{
    private const float Opacity = 0.58f;

    private Material? _skin;

    // Every frame, since a view is put on its hero after it is made, and may be replaced by another.
    protected override void OnFrame()
    {
        _skin ??= Object.FindInParents<HeroView>()?.Renderers[0].Material;
        _skin?.Color = Tint.Portal.Core.WithAlpha(Opacity);
    }

    protected override void OnDestroyed() => _skin?.Color = Color.White;
}
