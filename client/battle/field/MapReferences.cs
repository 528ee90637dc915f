namespace Vantorel.Client;

/// <summary>The art of one map; a bundled asset under the key that the field carries.</summary>
public sealed class MapReferences
{
    public required Template<BattleFieldProvider> FieldTemplate { get; init; }
    public Template<HexCrackFx>? BrokenHexFxTemplate { get; init; }
    public required IReadOnlyList<HexRef> HexRefs { get; init; }
    public required IReadOnlyList<ObstacleRef> Obstacles { get; init; }
    public required BackgroundRef BgRef { get; init; }

    /// <summary>Which band of the background is shown.</summary>
    public int BgIndex { get; init; }

    /// <summary>Ten-thousandths of the background's width per second.</summary>
    public int BgUvSpeed { get; init; } = 100;

    public HexSound? Sounds { get; init; }

    public HexRef PickRandomHex() => HexRefs[GameRandom.Range(0, HexRefs.Count)];
}

/// <summary>One variant of a map's ground cells.</summary>
public sealed record HexRef(Template<HexView> ViewTemplate, BrokenHexFxSettings BrokenHexFxSettings);

/// <summary>What stands on the cells that have that obstacle index.</summary>
public sealed record ObstacleRef(int Index, Template<SceneObject> Template);

public sealed record BackgroundRef(Picture Texture);

public sealed record HexSound(EventReference Crack, EventReference Fall);

/// <summary>How a variant's debris looks. Without a mesh or a texture the effect keeps its own look.</summary>
public sealed record BrokenHexFxSettings
{
    public Picture? Tex { get; init; }
    public Mesh? Mesh { get; init; }
    public Color MeshColor { get; init; } = Color.White;
    public Color DotsColor { get; init; } = Color.White;
    public Color DotPlaneColor { get; init; } = Color.White;
    public Color CrackPlaneColor { get; init; } = Color.White;
}
