namespace Vantorel.Client;

/// <summary>Reads the configuration texts of a login into their container.</summary>
public sealed class ServerConfigsLoadUnit(ServerConfigsContainer container) : ILoadUnit<Dictionary<string, string>>
{
    public GameTask Load(Dictionary<string, string> param)
    {
        container.Load(param);
        return GameTask.Completed;
    }
}
