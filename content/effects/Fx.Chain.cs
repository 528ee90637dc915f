using static Vantorel.Engine.Shapes;

namespace Vantorel.Content;

// Things that are thrown on a chain.
public static partial class Fx
{
    private const float LinkPairLength = 0.7f;
    private const int MostLinkPairs = 15;

    private static readonly Mesh LinkPair = new(
        Repeat(2, i => Torus(0.11f, 0.045f).Scale(1, 1, 1.8f).Turn(0, 0, 90 * i - 25).At(0, 0, -LinkPairLength * (0.25f + 0.5f * i)))
            .Paint(Color.Hex(0xC3CBE0)).Shiny(), detail: 0.6f);

    /// <summary>Flies from a bone to chest height over the receiver, bites, and is hauled back to the bone.</summary>
    /// <param name="head">What flies, with its front towards +z and the chain's end at its origin.</param>
    public static FXAsset Chained(Part head, string bone, float flight, float bite, float haul) => new(() =>
    {
        var (aim, tip, seconds) = (new SceneObject("Aim"), head.Build(), flight + bite + haul);
        SceneObject[] links = [.. Enumerable.Range(0, MostLinkPairs).Select(_ => Prop(LinkPair).Build())];
        var chain = new Part(() => new SceneObject().With(tip).With(links), seconds).Animated(seconds, (holder, t) =>
        {
            var way = aim.Position + Vector3.UnitY * Chest - holder.Position;
            var paidOut = MathF.Min(t * seconds / flight, 1) - Ease.InOutQuad.Apply(MathF.Max(t * seconds - flight - bite, 0) / haul);
            var length = MathF.Max(way.Length() - 0.9f, 0) * paidOut;
            holder.Rotation = Rotations.Look(way);
            tip.LocalPosition = Vector3.UnitZ * length;
            for (var i = 0; i < links.Length; i++)
            {
                links[i].LocalPosition = Vector3.UnitZ * (length - i * LinkPairLength);
                links[i].Active = length > (i + 0.5f) * LinkPairLength;
            }
        });

        var effect = chain.As(new BeamEffect { Hit = aim });
        aim.SetParent(effect.Object);
        return effect;
    })
    { EmitterBoneName = bone, SetChild = true };
}
