/*
 * Copies one to three numbers, vectors or colours into an image's material in every frame. The
 * sealed classes only pass their properties to a base class as an array; OnLateFrame in
 * ImageMaterialPropertyExposer calls UpdateValue, which walks that array and hands each name and
 * value to the setter for its type. Values are read afresh each time, so an animation need only
 * change Exposed.Value.
 */
namespace Vantorel.Client;

/// <summary>Pushes numbers into the image's material, in the order given.</summary>
public abstract class ImageMaterialFloatExposer(params Exposed<float>[] properties) : ImageMaterialPropertyExposer
{
    protected override void UpdateValue()
    {
        // SetFloat skips a blank name or one that the material lacks, and the loop goes on. If two
        // entries share a name, the later one wins.
        foreach (var property in properties) SetFloat(property.Name, property.Value);
    }
}

public sealed class ImageMaterialFloat1Exposer(Exposed<float> first) : ImageMaterialFloatExposer(first);

public sealed class ImageMaterialFloat2Exposer(Exposed<float> first, Exposed<float> second) : ImageMaterialFloatExposer(first, second);

public sealed class ImageMaterialFloat3Exposer(Exposed<float> first, Exposed<float> second, Exposed<float> third)
    : ImageMaterialFloatExposer(first, second, third);

/// <summary>Pushes vectors into the image's material, in the order given.</summary>
public abstract class ImageMaterialVectorExposer(params Exposed<Vector4>[] properties) : ImageMaterialPropertyExposer
{
    protected override void UpdateValue()
    {
        // The name must exist in the material as a vector; once found, its id is cached, and later
        // frames do not ask the material again.
        foreach (var property in properties) SetVector(property.Name, property.Value);
    }
}

public sealed class ImageMaterialVector1Exposer(Exposed<Vector4> first) : ImageMaterialVectorExposer(first);

public sealed class ImageMaterialVector2Exposer(Exposed<Vector4> first, Exposed<Vector4> second)
    : ImageMaterialVectorExposer(first, second);

public sealed class ImageMaterialVector3Exposer(Exposed<Vector4> first, Exposed<Vector4> second, Exposed<Vector4> third)
    : ImageMaterialVectorExposer(first, second, third);

/// <summary>Pushes colours into the image's material, in the order given.</summary>
public abstract class ImageMaterialColorExposer(params Exposed<Color>[] properties) : ImageMaterialPropertyExposer
{
    protected override void UpdateValue()
    {
        // Runs in the late frame, so a colour that an animation sets earlier in the frame is
        // written in that same frame.
        foreach (var property in properties) SetColor(property.Name, property.Value);
    }
}

public sealed class ImageMaterialColor1Exposer(Exposed<Color> first) : ImageMaterialColorExposer(first);

public sealed class ImageMaterialColor2Exposer(Exposed<Color> first, Exposed<Color> second) : ImageMaterialColorExposer(first, second);

public sealed class ImageMaterialColor3Exposer(Exposed<Color> first, Exposed<Color> second, Exposed<Color> third)
    : ImageMaterialColorExposer(first, second, third);
