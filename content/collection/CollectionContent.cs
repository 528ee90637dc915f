/*
 * Files the collection screen and the upgrade dialog in the content registry, along with their
 * texts in both languages. CollectionTemplates builds those two and reads the texts back through
 * Text, so the keys here and there must agree. Platform stands apart from them and builds the
 * scene objects that carry the hero.
 */
namespace Vantorel.Content;

/// <summary>The hero collection, the upgrade's dialog, and the platform that they show a hero on.</summary>
internal static class CollectionContent
{
    public static void Register(ContentRegistry content)
    {
        // The registry finds the path from the type that the method returns, so a new return type
        // would file the template elsewhere.
        content.Popup(CollectionTemplates.Screen);
        content.Popup(CollectionTemplates.Upgrade);
        content.Texts(Area.Common, ("notEnoughCards",
            "This hero needs more cards. Find them in crates and in the shop.",
            "Этому герою не хватает карт. Ищите их в сундуках и в магазине."));
        // A key given twice in one area throws. Both languages need the {0}, which is the place
        // for the level's number.
        content.Texts(Area.CollectionScreen,
            ("title", "Heroes", "Герои"),
            ("team", "Team", "Отряд"),
            ("empty", "Empty", "Пусто"),
            ("add", "Add to team", "Взять в отряд"),
            ("remove", "Remove from team", "Убрать из отряда"),
            ("full", "The team is full", "В отряде нет места"),
            ("locked", "Reach this hero's league to recruit them", "Дойдите до лиги героя, чтобы открыть его"),
            ("health", "Health", "Здоровье"),
            ("moves", "Moves", "Шаги"),
            ("abilities", "Click an ability to read about it", "Нажмите на умение, чтобы узнать о нём"),
            ("upgrade", "Upgrade", "Улучшить"),
            ("level", "Level {0}", "Уровень {0}"));
    }

    /// <summary>The dais and, on it, the place for a hero, who faces the camera and turns under a drag.</summary>
    public static (SceneObject Island, HeroSceneVisual Visual) Platform(InputSystem input)
    {
        var stand = new SceneObject("Stand") { LocalRotation = Rotations.Euler(0, 195, 0) }
            .With(new RotationHeroPlatform { Input = input, Speed = -540 });
        // The dais is the stand's sibling, not its parent, so this scale does not shrink the hero.
        var dais = Islands.Dais();
        dais.LocalScale = new Vector3(0.68f);
        var island = new SceneObject("HeroPlatform") { LocalPosition = MetaScene.HeroPlace }.With(dais, stand);
        return (island, stand.Add(new HeroSceneVisual()));
    }

    public static LocalText Text(string key) => new(Area.CollectionScreen, key);
}
