/*
 * Swaps the model on the platform by loading it asynchronously. SetHero returns at once, while
 * Load removes the old model, holds the inventory lock and places the new one when its template
 * arrives.
 */
namespace Vantorel.Client;

/// <summary>Shows one hero's model on the meta scene's platform, until another takes its place.</summary>
public sealed class HeroSceneVisual : Component
{
    private HeroView? _currentVisual;
    private string? _heroName;

    public static void DisableOutline(HeroView model)
    {
        foreach (var material in model.Object.FindAll<Renderer>().SelectMany(renderer => renderer.Materials))
        {
            if (material.Shading == Shading.Outline) material.SetFloat(MaterialProperty.OutlineActive, 0);
        }
    }

    public void SetHero(string heroName)
    {
        // The name is stored before loading begins, so a repeated request is ignored and a running
        // load can tell that it was overtaken.
        if (heroName != _heroName) Load(_heroName = heroName).Forget();
    }

    private async GameTask Load(string heroName)
    {
        _currentVisual?.Object.Destroy();
        ScreenLocker.I.Lock(ScreenLockerRegion.Inventory);
        try
        {
            var template = await AssetService.LoadFromBundlesAsync<Template<HeroView>>(ResourceType.HeroView, heroName);
            // If B is requested while A loads, A's template arrives to find the name B and is not
            // placed.
            if (heroName == _heroName && !IsDestroyed) DisableOutline(_currentVisual = template.Instantiate(Object));
        }
        finally
        {
            // Runs after a failed load too, which would otherwise leave the inventory locked.
            ScreenLocker.I.Unlock(ScreenLockerRegion.Inventory);
        }
    }
}
