namespace Vantorel.Content;

/// <summary>A hero's body, stance and base clips, and the pictures that are taken of them. Keep it in a static field.</summary>
public sealed class HeroModel(string name, HeroRig rig, Shape body, Pose stance)
{
    private static readonly Color Ink = Color.Hex(0x1C1433);

    private Clip[] BaseClips => field ??= [.. HeroClips.Base(stance, Flutter, Floats)];

    public string Name => name;

    /// <summary>Coarse at battle distance, where triangles are smaller than pixels and cost most of a frame.</summary>
    public Mesh Mesh { get; } = new(body, detail: 0.6f);

    /// <summary>The hero's colour, behind it on its cards.</summary>
    public required Color Backdrop { get; init; }

    /// <summary>How the hero's own bones swing, to and fro, while it stands and moves: wings, orbiting things.</summary>
    public Pose Flutter { get; init; } = Pose.Rest;

    /// <summary>Bobs and glides instead of breathing and running; the stance gives the height.</summary>
    public bool Floats { get; init; }

    /// <summary>The pose on the collection card, if not the stance.</summary>
    public Pose? Flourish { get; init; }

    /// <summary>World units from the feet to the hips, standing in the stance.</summary>
    public float HipsHeight => (rig.Skeleton[Bones.Hips] + stance[Bones.Root].Offset + stance[Bones.Hips].Offset).Y;

    /// <summary>Head and shoulders, square, on a clear ground.</summary>
    public ModelPicture Portrait => field ??= Picture(new Vector2(512), stance, height: 1.7f, aboveHead: -0.04f);

    /// <summary><see cref="Portrait"/> before the hero's colour.</summary>
    public ModelPicture Card => field ??= Picture(new Vector2(512), stance, height: 1.75f, aboveHead: -0.04f, Backdrop);

    /// <summary>From the knees up, three wide by four high.</summary>
    public ModelPicture Collection =>
        field ??= Picture(new Vector2(384, 512), Flourish ?? stance, height: 2.5f, aboveHead: -0.3f, Backdrop);

    /// <summary>The face alone, before a side's colour.</summary>
    public ModelPicture OrderIcon(Color side) => Picture(new Vector2(256), stance, height: 1.25f, aboveHead: 0.02f, side);

    /// <summary>
    /// The hero for a scene. Its top object has the animator and the renderer, with the surface first and the outline second.
    /// </summary>
    /// <param name="clips">Abilities, and replacements for base clips of the same name.</param>
    public SceneObject Build(params IReadOnlyList<Clip> clips)
    {
        var hero = Dress(clips, Material.Toon(), Material.Outline(Ink));
        hero.Find(Bones.Hips)!.Add(new ContactShadow(0.8f));
        return hero;
    }

    /// <summary>The see-through double that stands where the hero plans to go.</summary>
    public SceneObject Ghost(Color color) => Dress([], Material.Ghost(color));

    private SceneObject Dress(IReadOnlyList<Clip> clips, params Material[] materials) => rig.Skeleton.Dress(name, Mesh, materials)
        .With(new Animator([.. clips.UnionBy(BaseClips, clip => clip.Name)]) { DefaultState = BaseClips[0].Name, Limbs = HeroRig.Limbs });

    private ModelPicture Picture(Vector2 size, Pose pose, float height, float aboveHead, Color? backdrop = null)
    {
        var head = rig.Skeleton[Bones.Head] + pose[Bones.Root].Offset + pose[Bones.Hips].Offset;
        var shot = new Shot(head + Vector3.UnitY * aboveHead, height, Turn: -20, Tilt: 4);
        return new ModelPicture(size, Sitter, shot);

        SceneObject Sitter()
        {
            var still = new Clip("still").Key(0, pose);
            var hero = Dress([still], Material.Toon(), Material.Outline(Ink));
            hero.Get<Animator>().Sample(still, 0);
            if (backdrop is not { } color) return hero;

            var sky = hero.Add(new SkyRenderer(color.Lighter(0.12f), color, Color.Lerp(color, Ink, 0.55f)));
            sky.Material.Texture = Halo;
            return hero;
        }
    }

    private static Picture Halo { get; } = Sprites.Draw($"""
        <radialGradient id="g" gradientUnits="userSpaceOnUse" cx="0" cy="0" r="80">
          <stop stop-color="#FFF" stop-opacity="0.5"/><stop offset="1" stop-color="#FFF" stop-opacity="0"/>
        </radialGradient>
        <g fill="url(#g)" transform="translate(0 -12)"><circle r="80"/>
          {string.Concat(Enumerable.Range(0, 12).Select(i => $"""<path d="M0 0-12-90H12Z" opacity="0.5" transform="rotate({30 * i})"/>"""))}
        </g>
        """, pixels: 512);
}
