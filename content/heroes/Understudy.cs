namespace Vantorel.Content;

/// <summary>Plays a hero in Regulus's body until that hero has a model, clips and icons of its own.</summary>
internal abstract class Understudy(string id) : HeroContent(id)
{
    public override HeroModel Model => RegulusModel.Model;

    public override AbilityIcons Icons => RegulusIcons.All;

    protected static Clip Gesture(string state, float impact = 0.5f, float seconds = 1.2f) =>
        HeroClips.Strike(state, RegulusModel.Stance, RegulusModel.Stance.Lean(-15), RegulusModel.Stance.Lean(20), impact, seconds);

    protected static Clip Still(string state, float seconds = 1) => new Clip(state).Hold(seconds);

    protected static SceneObject Lump(Tint tint) => Looks.Solid(new Mesh(Shapes.Ball(0.4f).At(0, 0.4f, 0).Paint(tint.Body)));

    protected static Cue Bolt(string state, Tint tint) => new Cue(Gesture(state), impact: 0.8f)
        .Send(0.5f, Fx.Projectile(Fx.Orb(tint), 0.3f, Fx.Impact(tint)).From(Bones.Tip));
}
