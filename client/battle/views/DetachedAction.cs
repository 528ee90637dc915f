namespace Vantorel.Runtime.Battle.Views;

/// <summary>An action that a view makes up, to play an ability that another one set off.</summary>
internal static class DetachedAction
{
    public static async GameTask Play(Hero? source, Ability? ability, Vector3Int target, Func<ActionData, GameTask> play)
    {
        var action = new ActionData(dataCreator: null, isEnablingEvents: false)
        {
            SourceHero = source, Ability = ability, TargetPosition = target,
        };
        try
        {
            await play(action);
        }
        finally
        {
            // The references are counted: kept, they would hold essences out of their pools after the server has let them go.
            action.SourceHero = null;
            action.Ability = null;
        }
    }
}
