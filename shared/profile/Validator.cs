namespace Vantorel.Shared;

/// <summary>Fails a profile transaction whose outcome breaks a rule.</summary>
public static class Validator
{
    public static void Assert(string errorDescription, bool validationCondition)
    {
        if (!validationCondition) throw new InvalidOperationException("Error: " + errorDescription);
    }
}
