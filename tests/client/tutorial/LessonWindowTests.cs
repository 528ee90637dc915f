namespace Vantorel.Tests.Client;

public sealed class LessonWindowTests
{
    private const string ChooseCell = "quest_1_part_6_text";

    /// <summary>Screen pixels of one drag, up and to the right: it turns the field by 12.5 degrees.</summary>
    private static readonly Vector2 Turn = new(75, 45);

    [Fact]
    public void The_window_that_asks_for_a_move_never_covers_the_cell_however_far_the_field_is_turned()
    {
        using var game = Game.Start(Profiles.NewPlayer).EnterBattle().ObeyUntil(ChooseCell);
        var pointer = TutorialContext.Current!.PointerStep;

        // The turn that a player gives the field during Regulus's move, kept through the next two heroes' moves; the cells stay clear
        // of the screen's edge so far, and come near it only in the drags below, where a window pushed inwards would cover them.
        game.Drag(TutorialPlay.Hole, TutorialPlay.Hole + 2 * Turn);
        for (var move = 1; move <= 3; move++)
        {
            AssertClear(pointer, $"move {move}");
            if (move < 3) game.Obey();
            while (move < 3 && game.NextPrompt() != TutorialPlay.TextOf(ChooseCell)) game.Obey();
        }

        // Twenty-four drags turn the field most of the way round.
        var cell = pointer.Target!;
        for (var drag = 1; drag <= 24; drag++)
        {
            var from = pointer.IsTargetInReach ? TutorialPlay.Hole : Screen.Size / 2;
            game.Drag(from, from + Turn).Run(0.5f);
            Assert.Same(cell, pointer.Target);
            AssertClear(pointer, $"drag {drag}");
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-4)]
    [InlineData(6)]
    public void No_window_of_the_guided_battle_covers_what_it_points_at_on_a_field_turned_by_drags(int drags)
    {
        using var game = Game.Start(Profiles.NewPlayer).EnterBattle().ObeyUntil(ChooseCell);
        var pointer = TutorialContext.Current!.PointerStep;
        for (var drag = 0; drag < Math.Abs(drags); drag++) game.Drag(TutorialPlay.Hole, TutorialPlay.Hole + Math.Sign(drags) * Turn);

        var pointed = 0;
        game.ObeyToTheEnd(beforeEach: prompt =>
        {
            if (TutorialContext.Current!.Dialog!.Object.Active || pointer.Target is not { } target) return;
            var (window, covered) = (WindowOf(pointer), target.Find<UiRect>()?.OnScreen ?? OnScreen(target, pointer.CellRadius));
            Assert.False(window.Overlaps(covered),
                $"The window of \"{prompt}\" from {window.Min} to {window.Max} covers {target} from {covered.Min} to {covered.Max}.");
            pointed++;
        });

        Assert.True(pointed > 10);
    }

    private static void AssertClear(TutorialPointerStep pointer, string when)
    {
        var (window, target) = (WindowOf(pointer), OnScreen(pointer.Target!, pointer.CellRadius));
        var where = $"After {when}, the window from {window.Min} to {window.Max}";
        Assert.False(window.Overlaps(target), $"{where} covers the cell from {target.Min} to {target.Max}.");

        // The lesson asks for the window at the cell's right; where it does not fit, the left comes next.
        Assert.True(window.Min.X >= target.Max.X || window.Max.X <= target.Min.X, $"{where} is not beside the cell.");

        // The one arrow that shows stands in the gap, so that it points from the window at the cell.
        var arrow = Assert.Single(pointer.PointerSides, side => side.Active).Rect.OnScreen.Center.X;
        var (from, to) = window.Min.X >= target.Max.X ? (target.Min.X, window.Min.X) : (window.Max.X, target.Max.X);
        Assert.True(arrow > from && arrow < to, $"{where} has its arrow at {arrow}, not between it and the cell.");
    }

    /// <summary>The paper of the window, without the room that its arrows take.</summary>
    private static Rect WindowOf(TutorialPointerStep pointer) => pointer.TitleText.Object.Parent!.Rect.OnScreen;

    /// <summary>The cell as the camera shows it: the bounds of its six corners, in screen pixels.</summary>
    private static Rect OnScreen(SceneObject cell, float radius)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < 6; i++)
        {
            var angle = i * MathF.PI / 3;
            var corner = cell.Position with { Y = 0 } + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius;
            var point = Camera.Main!.WorldToScreen(corner);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return new Rect(min, max);
    }
}
