namespace Vantorel.Content;

/// <summary>What the application shell needs before any scene has content of its own.</summary>
internal static class AppContent
{
    public static void Register(ContentRegistry content)
    {
        AppTexts.Register(content);
    }
}
