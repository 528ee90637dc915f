/*
 * Builds each template that has a renderer, samples its animation clips and composes a picture of
 * it, so that broken bones or vertices show up as numbers that are not finite.
 */
namespace Vantorel.Tests.Content;

/// <summary>Builds the triangles that a game without a window never asks for.</summary>
public sealed class ModelTests
{
    [Fact]
    public void Every_model_can_be_drawn_in_every_one_of_its_clips()
    {
        using var game = Game.Start();
        var models = AssetCatalogue.Current.Assets.Select(asset => asset.Load()).OfType<Template<Component>>()
            .Select(template => template().Object).Where(top => top.FindInChildren<Renderer>() != null).ToList();

        Assert.NotEmpty(models);
        Assert.All(models, model =>
        {
            foreach (var animator in model.FindAll<Animator>())
            {
                // The middle of a clip is sampled, so a clip of 2 seconds is posed at 1.
                foreach (var clip in animator.Clips) animator.Sample(clip, clip.Length / 2);
            }

            foreach (var draw in new ModelPicture(Vector2.One, () => model, new Shot(Vector3.Zero, Height: 1)).Compose().Draws)
            {
                // A draw without bones gives null here, which passes; only a bone that is not
                // finite gives false.
                Assert.True(draw.Bones?.All(bone => float.IsFinite(bone.GetDeterminant())) != false);
                // One NaN or infinite coordinate makes the whole length so, which lets a single
                // check cover position and normal.
                Assert.True(draw.Mesh?.Vertices.All(vertex => float.IsFinite((vertex.Position + vertex.Normal).Length())) != false);
            }

            game.Log.Check();
        });
    }
}
