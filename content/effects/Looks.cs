namespace Vantorel.Content;

/// <summary>Puts the views of cell items and statuses together; import it with <c>using static</c>.</summary>
public static class Looks
{
    /// <summary>A solid part of an item: it dissolves with the item, and shows the item's side by its outline.</summary>
    public static SceneObject Solid(Mesh mesh) => new SceneObject("Body").With(new MeshRenderer(mesh, SolidMaterials()));

    /// <summary>The materials for <see cref="Skeleton.Dress"/> that make a <see cref="Solid"/> of a rigged model.</summary>
    public static Material[] SolidMaterials() => [Material.Toon(), Material.Outline(Theme.Ink)];

    /// <summary>Gives an item's view its parts, and finds among them what is to dissolve and what is to die down.</summary>
    public static CellItemView Item(CellItemType type, CellItemView view, params SceneObject[] parts)
    {
        var top = new SceneObject(type.ToString()).With(view).With(parts);
        view.Renderers = [.. top.FindAll<Renderer>().Where(renderer => renderer.Materials.Length > 1)];
        view.FxDisabler = Disabler(top);
        view.SpawnSound = SoundPaths.Item(type, "spawn");
        view.DestroySound = SoundPaths.Item(type, "destroy");
        return view;
    }

    /// <summary>Gives an item's model its clips, of which one must be "idle", and its cues.</summary>
    public static SceneObject Animated(
        CellItemType type, SceneObject model, CellItemAnimatorWrapper wrapper, CellItemFxController controller,
        Clip[] clips, params Cue[] cues)
    {
        model.With(new Animator([.. clips, .. cues.Select(cue => cue.Clip)]) { DefaultState = AnimatorWrapper.IdleKey },
            wrapper, controller);
        Cue.Install(cues, controller, sound => SoundPaths.Item(type, sound));
        return model;
    }

    /// <summary>A status's view, made with the disabler that lets <paramref name="look"/> die down.</summary>
    public static HeroStatusView Status(Part look, Func<FXDisabler, HeroStatusView> make)
    {
        var top = new SceneObject().With(look.Build());
        var view = top.Add(make(Disabler(top)));
        top.Name = view.Type.ToString();
        return view;
    }

    /// <summary>When each kind of reaction plays on the turn of an item or a status; the kinds left out play at once.</summary>
    public static BaseEventFXSettings[] Delays(params (AbilityEventType Type, float Seconds)[] delays) =>
        [.. delays.Select(each => new BaseEventFXSettings { EventType = each.Type, Delay = each.Seconds })];

    public static void CellItem(this ContentRegistry content, CellItemType type, Template<CellItemView> template) =>
        content.BundledTemplate(ResourceType.CellItemView, type.ToString(), template);

    public static void HeroStatus(this ContentRegistry content, HeroStatusType type, Template<HeroStatusView> template) =>
        content.BundledTemplate(ResourceType.HeroStatusView, type.ToString(), template);

    private static FXDisabler Disabler(SceneObject top) => top.Add(new FXDisabler([.. top.FindAll<ParticleEmitter>()]));
}
