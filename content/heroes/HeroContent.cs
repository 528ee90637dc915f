namespace Vantorel.Content;

/// <summary>One hero's folder, and the way from it to all that the client asks for: the view, the ghost and the pictures.</summary>
/// <param name="id">The hero's text id.</param>
public abstract class HeroContent(string id)
{
    private const long MeshBytes = 600_000;

    public string Id => id;

    public abstract HeroModel Model { get; }

    public abstract AbilityIcons Icons { get; }

    /// <summary>One for each state that has effects.</summary>
    public IReadOnlyList<Cue> Cues => field ??= [.. MakeCues()];

    /// <summary>Clips without effects: a passive that shows none, the way back from a leap, a base clip of the hero's own.</summary>
    protected virtual IEnumerable<Clip> OtherClips => [];

    private Clip[] Clips => field ??= [.. Cues.Select(cue => cue.Clip), .. OtherClips];

    /// <summary>Builds nothing. Override it to add the hero's cell items and statuses.</summary>
    public virtual void Register(ContentRegistry content)
    {
        content.BundledTemplate(ResourceType.HeroView, id, BuildView);
        content.Bundled(ResourceType.HeroesUI, id, Pictures);

        var label = AssetService.GetBundleKey(ResourceType.HeroView, id);
        if (AssetLabels.Heroes.Contains(label)) content.Prepare(label, MeshBytes, Warm);
    }

    /// <summary>The hero for the field, and for the collection's platform.</summary>
    public HeroView BuildView()
    {
        var body = Model.Build(Clips);
        var view = Direct(body);
        var ghost = Model.Ghost(Theme.Ally.WithAlpha(0.95f));
        ghost.Active = false;
        view.Renderers = [body.Get<SkinnedRenderer>()];
        view.HeroSpectrumView = ghost.Add(new HeroSpectrumView());
        new SceneObject(id).With(view, new Glance(view, body.Find(Bones.Head)!)).With(body, ghost, Footing.Of(view), Crest.Of(view, body.Find(Bones.Hips)!, Model.HipsHeight));

        var controller = body.Get<HeroFxController>();
        (controller.HitSound, controller.FallSound, controller.DeathSound) = (Sound("hit"), Sound("fall"), Sound("death"));
        (controller.StepLSound, controller.StepRSound) = (Sound(HeroFxController.LeftStepEvent), Sound(HeroFxController.RightStepEvent));
        Cue.Install(Cues, controller, Sound);
        return view;
    }

    protected abstract IEnumerable<Cue> MakeCues();

    /// <summary>Puts the hero's own animator wrapper and effect controller on its body, and makes its own view.</summary>
    protected abstract HeroView Direct(SceneObject body);

    protected EventReference Sound(string name) => SoundPaths.Hero(id, name);

    private void Warm()
    {
        Model.Mesh.Prepare();
        Model.Mesh.PrepareCloseUp();
        _ = Clips;
    }

    private ReferenceHeroAssets Pictures() => new(new ReferenceHeroAssetsData
    {
        HeroCard = Model.Card,
        HeroCardBw = Model.Card.Grey(),
        AllyHeroSequence = Model.OrderIcon(Theme.Ally),
        EnemyHeroSequence = Model.OrderIcon(Theme.Enemy),
        HeroSequenceBw = Model.OrderIcon(Theme.Edge).Grey(),
        HeroCollection = Model.Collection,
        HeroCollectionBw = Model.Collection.Grey(),
        IconPassive = Icons.Passive,
        IconL1 = Icons.L1,
        IconL2 = Icons.L2,
        IconN1 = Icons.N1,
        IconN2 = Icons.N2,
        IconUlt = Icons.Ult,
    });
}
