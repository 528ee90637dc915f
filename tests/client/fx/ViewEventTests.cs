/*
 * Checks the exact JSON that DebugViewEventInfo writes for a queue of view events. Three events
 * cover an action object without a payload, an enum action with an ability event, and an enum
 * action with a payload of another type.
 */
namespace Vantorel.Tests.Client;

public sealed class ViewEventTests
{
    [Fact]
    public void The_queue_is_logged_as_one_array_with_the_events_of_each_payload()
    {
        var source = new Source();
        var stun = new AbilityEvent(null, false)
        {
            Type = AbilityEventType.StatusesAdded,
            AddedStatus = new HeroStatus(null, false) { Type = HeroStatusType.Stun },
        };
        ViewEvent[] events =
        [
            new(source, new DestroyAction(isFall: true)) { IsNeedToAwait = false },
            new(source, HeroAction.PlayAbility, stun),
            new(source, HeroAction.Move, new MovePointData(null, false)),
        ];

        // The text is broken only for reading and joined again before comparing. An action object
        // is written as its own JSON and an enum as its number. A payload that is not an ability
        // event still gets an entry, with its type named in AbilityId and most other fields null.
        Assert.Equal(
            """
            [{"Idx":0,"SourceName":"Source","ActionType":"{\"IsFall\":true}","ActionTypeName":"DestroyAction","IsAwaitable":false,
            "AbilityEventData":[]},{"Idx":1,"SourceName":"Source","ActionType":"1","ActionTypeName":"HeroAction","IsAwaitable":true,
            "AbilityEventData":[{"AbilityId":"","Type":"StatusesAdded","HeroId":"","IntValue":0,"AddedStatus":{"Type":"Stun"},
            "SpawnedCellItem":null}]},{"Idx":2,"SourceName":"Source","ActionType":"0","ActionTypeName":"HeroAction","IsAwaitable":true,
            "AbilityEventData":[{"AbilityId":"Unknown IGameBaseType: MovePointData","Type":null,"HeroId":null,"IntValue":0,
            "AddedStatus":null,"SpawnedCellItem":null}]}]
            """.ReplaceLineEndings(""),
            DebugViewEventInfo.SerializeEvents(events));
    }

    /// <summary>
    /// The expected SourceName repeats the name of this class, so renaming it changes the log.
    /// </summary>
    private sealed class Source : IPlayableView
    {
        public Type GetInnerType() => GetType();

        public GameTask PlayViewEvent(ViewEvent viewEvent) => GameTask.Completed;
    }
}
