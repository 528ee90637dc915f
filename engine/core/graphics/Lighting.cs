namespace Vantorel.Engine;

/// <summary>The light on toon materials. It turns with the camera, so that a scene is equally well lit from every side.</summary>
public sealed record Lighting
{
    public static Lighting Dusk { get; } = new();

    /// <summary>Towards the key light, in the camera's axes.</summary>
    public Vector3 KeyDirection { get; init; } = Vector3.Normalize(new Vector3(-0.55f, 0.62f, -0.6f));

    public Color Key { get; init; } = new(1.06f, 1.02f, 0.94f);

    /// <summary>What the key light does not reach.</summary>
    public Color Fill { get; init; } = new(0.58f, 0.54f, 0.78f);

    public Color Rim { get; init; } = new(0.55f, 0.62f, 0.85f);

    /// <summary>What far and deep things fade to; its alpha is the most that they fade.</summary>
    public Color Haze { get; init; } = Color.Clear;

    /// <summary>The distances from the camera at which the haze begins and is complete.</summary>
    public (float From, float To) HazeDistance { get; init; } = (45, 120);

    /// <summary>The world heights at which the haze begins and is complete.</summary>
    public (float From, float To) HazeHeight { get; init; } = (-1, -12);
}
