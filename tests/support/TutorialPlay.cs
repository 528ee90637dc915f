namespace Vantorel.Tests.Support;

/// <summary>Plays the guided battle as a newcomer does: reading each prompt, and clicking only where it points.</summary>
public static class TutorialPlay
{
    private const float ReadingSeconds = 0.4f;

    private static readonly string[] HoldLessons = ["quest_1_part_10_name", "quest_1_part_25_name"];

    extension(GameDriver game)
    {
        /// <summary>Runs until something asks for the player and gives its text; null once the tutorial is over.</summary>
        public string? NextPrompt()
        {
            game.Run(ReadingSeconds).RunUntil(() => !TutorialContext.GameIsInTutorial || game.Prompt() != null);
            game.Run(ReadingSeconds);
            return game.Prompt();
        }

        public void Obey()
        {
            var context = TutorialContext.Current!;
            if (game.Shows<Tooltip>() || context.MoveToNextClickArea.Active) game.Click(Screen.Size / 2);
            else game.Hold(Hole, HoldLessons.Any(key => context.PointerStep.TitleText.Text == TextOf(key)) ? 0.7f : 0);
        }

        /// <summary>Obeys every prompt that is left, and gives their texts.</summary>
        public List<string> ObeyToTheEnd(Action<string>? beforeEach = null)
        {
            const int MostPrompts = 200;
            List<string> prompts = [];
            while (game.NextPrompt() is { } prompt)
            {
                if (prompts.Count == MostPrompts) throw new InvalidOperationException($"The tutorial is stuck at \"{prompt}\".");
                prompts.Add(prompt);
                beforeEach?.Invoke(prompt);
                if (game.Prompt() != null) game.Obey();
            }

            return prompts;
        }

        private string? Prompt()
        {
            if (TutorialContext.Current is not { Dialog: not null } context || game.Shows<LoadingScreen>()) return null;
            if (game.Shows<Tooltip>()) return game.All<Tooltip>().First().Object.Name;
            if (context.Dialog.Object.Active) return context.Dialog.DescriptionText.Text;
            return context.PointerStep.Target != null ? context.PointerStep.DescriptionText.Text : null;
        }
    }

    /// <summary>The middle of the darkened frame's hole, on the screen.</summary>
    public static Vector2 Hole => TutorialContext.Current!.BlackScreenPointer.Center.OnScreen.Center;

    /// <summary>Obeys every prompt before the one with that text.</summary>
    public static Game ObeyUntil(this Game game, string key)
    {
        while ((game.NextPrompt() ?? throw new InvalidOperationException($"The tutorial never said \"{key}\".")) != TextOf(key))
            game.Obey();
        return game;
    }

    public static string TextOf(string key) => Localization.Get(Area.BattleTutorial, key);
}
