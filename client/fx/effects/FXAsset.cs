namespace Vantorel.Runtime.FX;

/// <summary>An effect's template, with the bones that it starts from and aims at, and the sounds that go with it.</summary>
public sealed record FXAsset(Template<BaseFXEffect> Fx)
{
    /// <summary>Empty, or not found, it means the emitter itself.</summary>
    public string EmitterBoneName { get; init; } = "";

    /// <summary>Only beams and projectiles aim.</summary>
    public string ReceiverBoneName { get; init; } = "";

    /// <summary>Whether the effect hangs on its emitter point and follows it.</summary>
    public bool SetChild { get; init; }

    public IReadOnlyList<DelayedSoundEventReference> DelayedSounds { get; init; } = [];

    /// <summary>
    /// Searches below <paramref name="target"/>, depth first, and leaves <paramref name="spawnPos"/> alone if nothing is found.
    /// </summary>
    public static bool GetChildByName(SceneObject target, string? boneName, ref SceneObject spawnPos)
    {
        if (string.IsNullOrEmpty(boneName) || target.Tree().Skip(1).FirstOrDefault(node => node.Name == boneName) is not { } bone)
        {
            return false;
        }
        spawnPos = bone;
        return true;
    }

    public static bool ValidateReceiverBone(BaseFXEffect effect) => effect is BeamEffect or ProjectileEffect;

    /// <summary>The caller owns the effect.</summary>
    public BaseFXEffect SpawnFX(SceneObject emitterObj, SceneObject targetObj)
    {
        var effect = Fx();
        var (emitter, receiver) = (emitterObj, targetObj);
        GetChildByName(emitterObj, EmitterBoneName, ref emitter);
        if (ValidateReceiverBone(effect)) GetChildByName(targetObj, ReceiverBoneName, ref receiver);

        if (!SetChild) (effect.Object.Position, effect.Object.Rotation) = (emitter.Position, emitter.Rotation);
        effect.Object.SetParent(SetChild ? emitter : null);
        effect.PlayEffect(emitter, receiver);
        foreach (var sound in DelayedSounds) sound.Play();
        return effect;
    }
}
