/*
 * Checks small helpers that have little to do with one another: content paths, type tests, stored
 * dictionaries, tweens, backdrop scrolling, material values and screen orientation. The first
 * three need no game. The others start one, because their results appear as the game is stepped
 * with Run.
 */
namespace Vantorel.Tests.Client;

public sealed class UtilityTests
{
    [Fact]
    public void Content_is_found_under_fixed_paths_and_keys()
    {
        // A blank folder counts as none, so no spaces end up in the path.
        Assert.Equal("Views/", AssetService.GetResourcesPath(ResourceType.View, "   "));
        Assert.Equal("Views/Indicators/ScreenLocker", AssetService.GetResourcesPath<ScreenLocker>(ResourceType.View, "Indicators"));
        Assert.Equal("h_Petal", AssetService.GetBundleKey(ResourceType.HeroView, "Petal"));
        Assert.Equal("GameViews/UI/Statuses", AssetService.GetBundleKey(ResourceType.UI, "Statuses"));
        // The two lookups accept different types: Popup has no bundle key and HeroView no
        // resources path, and both are refused by an exception instead of a made-up path.
        Assert.Throws<ArgumentOutOfRangeException>("type", () => AssetService.GetBundleKey(ResourceType.Popup, "any"));
        Assert.Throws<ArgumentOutOfRangeException>("type", () => AssetService.GetResourcesPath(ResourceType.HeroView));
    }

    [Theory]
    [InlineData(typeof(ScreenLocker), typeof(BehaviourSingleton<>), true)]
    [InlineData(typeof(ScreenLocker), typeof(IScreenLocker), true)]
    [InlineData(typeof(IView), typeof(View), false)]
    [InlineData(typeof(LoadingScreen), typeof(BehaviourSingleton<>), false)]
    public void The_type_test_knows_open_generic_bases(Type type, Type baseType, bool expected) =>
        Assert.Equal(expected, type.InheritsFrom(baseType));

    [Fact]
    public void A_stored_dictionary_is_restored_only_from_matching_arrays()
    {
        // Two keys against one value: the lengths differ, so nothing is restored, not even the
        // first pair.
        var table = new SerializableDictionary<int, string> { m_keys = [1, 1], m_values = ["first"] };
        table.OnAfterDeserialize();
        Assert.Empty(table);

        // The lengths match now, but key 1 occurs twice; the later value wins and no exception is
        // thrown.
        table.m_values = ["first", "later"];
        table.OnAfterDeserialize();
        Assert.Equal("later", Assert.Single(table).Value);
    }

    [Fact]
    public void A_tween_meets_a_moving_target_and_resumes_from_where_the_value_stands()
    {
        using var game = Game.Start();
        var (value, target) = (0f, 10f);
        var tween = TweenUtility.DoFloat(() => value, set => value = set, () => target, 1).SetEase(Ease.Linear);
        game.Run(0.49f);
        // Half of the one-second tween has passed: 0 + 0.5 × 10 = 5.
        Assert.Equal(5, value, 0.01f);

        tween.Pause();
        (value, target) = (100, 200);
        tween.Play();
        game.Run(0.09f);
        // Resuming takes 100 as the new start but keeps the time already spent. At about 0.6 of
        // the duration this gives 100 + 0.6 × (200 - 100) = 160.
        Assert.Equal(160, value, 0.01f);

        target = 7;
        game.RunUntil(() => !tween.IsAlive);
        // The target is read again while the tween runs, so it ends exactly on 7 and not on the
        // earlier 200.
        Assert.Equal(7, value);
    }

    /// <summary>
    /// The horizontal offset is the heading as a share of a full turn, -90 / 360 = -0.25. Bands 1
    /// and 5 both give a vertical offset of 0, while band 3 gives -0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(-90, 3, -0.25f, -0.5f)]
    [InlineData(90, 5, 0.25f, 0)]
    public void A_backdrop_slides_with_its_heading_and_shows_its_band(float heading, int band, float x, float y)
    {
        using var game = Game.Start();
        var scroll = new UVScroll(new SkyRenderer(Color.White));
        new SceneObject { LocalRotation = Rotations.Euler(0, heading, 0) }.With(scroll).SetParent(null);
        scroll.SetOffsetY(band);
        game.Run(0);

        Assert.True(Vector2.Distance(new Vector2(x, y), scroll.MatOffset) < 1e-4f, $"{scroll.MatOffset}");
    }

    [Fact]
    public void An_exposer_changes_only_its_own_image_and_only_properties_that_exist()
    {
        using var game = Game.Start();
        var shared = Material.Unlit();
        var image = Kit.Illustration(null).Having(new ImageMaterialFloat3Exposer(new("_TexPower", 0.5f), new(" ", 1), new("_Later", 3)))
            .Having(new ImageMaterialWrapper());
        image.Material = shared;
        Kit.UiCanvas("Test", 0, image).Object.SetParent(null);
        var later = MaterialProperty.Id("_Later");
        game.Run(0);
        // The shared material keeps its intensity of 1 while the image gets 0.5. The blank name
        // does no harm, and "_Later" is not created just because the exposer lists it.
        Assert.Equal((1, 0.5f, false), (shared.Intensity, image.Tint.R, image.Material.Has(later)));

        // Once the property exists, the next step overwrites this 0 with the exposer's 3, so the
        // exposer keeps looking for it after the start.
        image.Material.SetFloat(later, 0);
        game.Run(0);
        Assert.Equal(3, image.Material.GetFloat(later));
    }

    [Fact]
    public void Only_a_turn_to_the_other_landscape_is_announced()
    {
        var phone = new FakeDevice();
        using var game = Game.Start(new GameSetup { Device = phone });
        var heard = new List<ScreenOrientation>();
        using var listener = game.Resolve<OrientationHelper>().OrientationChanged.Subscribe(heard.Add);
        foreach (var turn in new[] { ScreenOrientation.Portrait, ScreenOrientation.LandscapeLeft, ScreenOrientation.LandscapeRight })
        {
            // Each turn gets 0.1 s of game time before the next replaces it; the one to portrait
            // must not show up in the list.
            phone.Orientation = turn;
            game.Run(0.1f);
        }

        Assert.Equal([ScreenOrientation.LandscapeLeft, ScreenOrientation.LandscapeRight], heard);
    }
}
